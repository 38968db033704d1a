namespace Marbello.Engine;

/// <summary>A set of node trees that are loaded and unloaded together.</summary>
public sealed class Scene(string name)
{
    public string Name => name;
    public IReadOnlyList<Node> Roots => RootList;

    /// <summary>While this camera is off, the scene neither draws nor takes input.</summary>
    public Camera? MainCamera { get; set; }

    public bool IsShown => MainCamera is not { IsLive: false };

    internal List<Node> RootList { get; } = [];
    internal bool IsAwake { get; private set; }

    /// <summary>Makes a node a root of this scene, taking it from wherever it hung.</summary>
    public T Add<T>(T root) where T : Node
    {
        root.MoveUnder(null, this);
        return root;
    }

    /// <summary>The first root, or component on a root, of a type.</summary>
    public T? Find<T>() where T : class => RootList.Select(root => root.Get<T>()).FirstOrDefault(found => found is not null);

    internal Scene Wake()
    {
        IsAwake = true;
        foreach (var root in RootList.ToArray())
            root.Refresh();
        return this;
    }

    internal void DestroyRoots()
    {
        while (RootList.Count > 0)
            RootList[^1].DestroyNow();
    }
}
