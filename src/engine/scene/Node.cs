using System.Collections;

namespace Marbello.Engine;

/// <summary>A named place in a scene's tree, carrying components. It sleeps until it hangs in a scene.</summary>
public partial class Node(string name = "") : SceneObject, IEnumerable<Node>
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _active = true;
    private Scene? _rootOf;

    public string Name { get; set; } = name;

    /// <summary>0 to 31. A camera draws the layers of its mask.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;
    public IReadOnlyList<Component> Components => _components;
    public Scene? Scene => Parent is null ? _rootOf : Parent.Scene;

    /// <summary>This node's own switch; see also <see cref="SceneObject.IsLive"/>.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
                return;
            _active = value;
            Refresh();
            Parent?.ChildrenChanged();
        }
    }

    /// <summary>The place among the parent's children; later widgets are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
            Parent.ChildrenChanged();
        }
    }

    /// <summary>Hangs a node under this one as the last child, keeping its local transform.</summary>
    public T Add<T>(T child) where T : Node
    {
        child.MoveUnder(this, null);
        return child;
    }

    public void AddRange(IEnumerable<Node> children)
    {
        foreach (var child in children)
            Add(child);
    }

    public T Attach<T>(T component) where T : Component
    {
        component.Node = this;
        _components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Moves this under another node, or to the top of its scene, without moving it in the world.</summary>
    public void Reparent(Node? parent)
    {
        var (position, rotation, scale) = (WorldPosition, WorldRotation, WorldScale);
        MoveUnder(parent, parent is null ? Scene : null);
        (WorldPosition, WorldRotation) = (position, rotation);
        var parentScale = parent?.WorldScale ?? Vector3.One;
        if (parentScale.X * parentScale.Y * parentScale.Z != 0)
            Scale = scale / parentScale;
    }

    /// <summary>The descendant at a path of names such as "Frame/Title", active or not.</summary>
    public Node? Find(string path)
    {
        Node? node = this;
        foreach (var step in path.Split('/'))
            node = node?._children.Find(child => child.Name == step);
        return node;
    }

    /// <summary>The node itself if it is a <typeparamref name="T"/>, else its first component of that type.</summary>
    public T? Get<T>() where T : class
    {
        if (this is T self)
            return self;
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every node and component of a type in this tree, active or not, parents first.</summary>
    public List<T> GetAll<T>() where T : class
    {
        List<T> found = [];
        Collect(found);
        return found;
    }

    public void DestroyChildren()
    {
        foreach (var child in _children)
            child.Destroy();
    }

    /// <summary>A sleeping copy of a model: plain nodes with their transforms and the components that can be cloned.</summary>
    public Node Clone()
    {
        var copy = new Node(Name) { Layer = Layer, Position = Position, Rotation = Rotation, Scale = Scale, Active = Active };
        foreach (var component in _components)
        {
            if (component.Clone() is { } twin)
                copy.Attach(twin).Enabled = component.Enabled;
        }
        foreach (var child in _children)
            copy.Add(child.Clone());
        return copy;
    }

    /// <summary>Walks the children without allocating.</summary>
    public List<Node>.Enumerator GetEnumerator() => _children.GetEnumerator();

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => (Parent is null ? "" : Parent + "/") + (Name == "" ? GetType().Name : Name);

    /// <summary>A child was added, removed, reordered or switched.</summary>
    protected virtual void ChildrenChanged() { }

    protected virtual void ParentChanged() { }

    internal void Forget(Component component) => _components.Remove(component);

    internal void MoveUnder(Node? parent, Scene? rootOf)
    {
        for (var above = parent; above is not null; above = above.Parent)
        {
            if (above == this)
                throw new InvalidOperationException($"{this} cannot hang under itself.");
        }

        Unlink();
        (Parent, _rootOf) = (parent, rootOf);
        parent?._children.Add(this);
        rootOf?.RootList.Add(this);
        TransformChanged();
        ParentChanged();
        parent?.ChildrenChanged();
        if (parent is { IsDestroyed: true })
            DestroyNow();
        Refresh();
    }

    internal void Refresh()
    {
        var live = _active && !IsDestroyed && (Parent?.IsLive ?? _rootOf is { IsAwake: true });
        if (live == IsLive)
            return;
        SetLive(live);

        // Creation steps may add and destroy their neighbours, so both walks go over copies.
        foreach (var component in _components.ToArray())
            component.Refresh();
        foreach (var child in _children.ToArray())
            child.Refresh();
    }

    private protected override void Dismantle()
    {
        foreach (var component in _components.ToArray())
            component.DestroyNow();
        foreach (var child in _children.ToArray())
            child.DestroyNow();
        Unlink();
        (Parent, _rootOf) = (null, null);
    }

    private void Unlink()
    {
        _rootOf?.RootList.Remove(this);
        Parent?._children.Remove(this);
        if (Parent is { IsDestroyed: false })
            Parent.ChildrenChanged();
    }

    private void Collect<T>(List<T> found) where T : class
    {
        if (this is T self)
            found.Add(self);
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in _children)
            child.Collect(found);
    }
}
