namespace Marbello.Engine.Rendering;

/// <summary>Keeps a copy of each asset in graphics memory for as long as frames ask for it, so nobody has to free one.</summary>
internal sealed class ResourceCache<TAsset, TResource>(Func<TAsset, TResource> upload)
    where TAsset : notnull
    where TResource : IDisposable
{
    private readonly Dictionary<TAsset, Slot> _slots = [];

    public int Count => _slots.Count;

    public TResource this[TAsset asset]
    {
        get
        {
            if (!_slots.TryGetValue(asset, out var slot))
                _slots[asset] = slot = new Slot(upload(asset));
            slot.IsUsed = true;
            return slot.Resource;
        }
    }

    /// <summary>Frees what has not been asked for since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (asset, slot) in _slots)
        {
            if (!slot.IsUsed)
            {
                slot.Resource.Dispose();
                _slots.Remove(asset);
            }
            slot.IsUsed = false;
        }
    }

    public void Clear()
    {
        foreach (var slot in _slots.Values)
            slot.Resource.Dispose();
        _slots.Clear();
    }

    private sealed record Slot(TResource Resource)
    {
        public bool IsUsed { get; set; }
    }
}
