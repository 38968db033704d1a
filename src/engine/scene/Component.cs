namespace Marbello.Engine;

/// <summary>A behaviour carried by a node.</summary>
public abstract class Component : SceneObject
{
    private Node? _node;
    private bool _enabled = true;

    public Node Node
    {
        get => _node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");
        internal set => _node = value;
    }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>This component's copy for a cloned model, or null if clones go without it.</summary>
    protected internal virtual Component? Clone() => null;

    /// <summary>The node's world transform has changed since it was last read. Note it here and read it later.</summary>
    protected internal virtual void Moved() { }

    internal void Refresh() => SetLive(_enabled && _node is { IsLive: true });

    private protected override void Dismantle() => _node?.Forget(this);
}
