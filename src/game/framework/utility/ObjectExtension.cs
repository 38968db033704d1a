namespace Marbello.Game.Framework;

/// <summary>Shorthand for making nodes and components.</summary>
public static class ObjectExtension
{
    /// <summary>Makes a node from a template, on its parent's layer; without a parent it goes into the active scene.</summary>
    public static T AddChild<T>(
        this Node? parent, Func<T> template, Vector3 pos = default, Quaternion? rotation = null, Vector3? scale = null)
        where T : Node
    {
        var child = template();
        (child.Position, child.Rotation, child.Scale) = (pos, rotation ?? Quaternion.Identity, scale ?? Vector3.One);
        child.Layer = parent?.Layer ?? child.Layer;
        return parent?.Add(child) ?? Host.Current.Scenes.Active.Add(child);
    }

    public static T GetOrAddComponent<T>(this Node obj) where T : Component, new() => obj.Get<T>() ?? obj.Attach(new T());
}
