namespace Marbello.Game.Framework;

/// <summary>Keeps objects across scene loads, one of each name.</summary>
public sealed class DontDestroyManager
{
    private readonly List<Node> _dontDestroyObjects = [];

    /// <summary>False, and the object is destroyed, if one of its name is kept already.</summary>
    public static bool AddDontDestroyOnLoad(Node node)
    {
        var kept = Host.Current.Get<DontDestroyManager>()._dontDestroyObjects;
        if (kept.Exists(other => other.Name == node.Name))
        {
            node.Destroy();
            return false;
        }
        kept.Add(Host.Current.Scenes.Kept.Add(node));
        return true;
    }
}
