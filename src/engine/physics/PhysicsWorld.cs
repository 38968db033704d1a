namespace Marbello.Engine.Physics;

/// <summary>A host's colliders. Each tick it retests those that have moved; what stands still costs nothing.</summary>
public sealed class PhysicsWorld : ITicked
{
    private readonly ColliderGrid _grid = new();
    private readonly List<Collider> _moved = [];
    private readonly Queue<(Collider A, Collider B, bool Entered)> _reports = new();

    TickPhase ITicked.Phase => TickPhase.Physics;

    /// <summary>Every collider on a ray, triggers included, nearest first.</summary>
    public List<RayHit> Cast(Ray ray)
    {
        FileMoved();
        List<RayHit> hits = [];
        foreach (var collider in _grid.All)
        {
            if (Solid.PassesNear(ray, collider.Solid.Bounds) && collider.Solid.Cast(ray) is { } distance)
                hits.Add(new(collider, distance, ray.At(distance)));
        }
        return [.. hits.OrderBy(hit => hit.Distance)];
    }

    void ITicked.Tick()
    {
        FileMoved();
        foreach (var collider in _moved)
        {
            collider.IsQueued = false;
            if (collider.IsLive)
                Retest(collider);
        }
        _moved.Clear();

        while (_reports.TryDequeue(out var report))
        {
            Tell(report.A, report.B, report.Entered);
            Tell(report.B, report.A, report.Entered);
        }
    }

    internal void Queue(Collider collider)
    {
        if (!collider.IsQueued)
            _moved.Add(collider);
        collider.IsQueued = true;
    }

    internal void Remove(Collider collider)
    {
        _grid.Remove(collider);
        while (collider.Overlaps is [.., var other])
            Part(collider, other);
    }

    private static void Tell(Collider collider, Collider other, bool entered)
    {
        if (collider.IsDestroyed || other.IsDestroyed)
            return;
        foreach (var listener in collider.Node.Components.OfType<ITriggerListener>().ToList())
        {
            if (entered)
                listener.OnTriggerEnter(other);
            else
                listener.OnTriggerExit(other);
        }
    }

    private void FileMoved()
    {
        foreach (var collider in _moved)
        {
            if (collider.IsLive && collider.Filed != collider.Solid.Bounds)
                _grid.File(collider);
        }
    }

    private void Retest(Collider collider)
    {
        var overlaps = _grid.Near(collider.Solid.Bounds)
            .Where(other => other.Node != collider.Node && (collider.IsTrigger || other.IsTrigger))
            .Where(other => collider.Solid.Overlaps(other.Solid))
            .ToList();
        foreach (var other in collider.Overlaps.Except(overlaps).ToList())
            Part(collider, other);
        foreach (var other in overlaps.Except(collider.Overlaps).ToList())
        {
            collider.Overlaps.Add(other);
            other.Overlaps.Add(collider);
            _reports.Enqueue((collider, other, true));
        }
    }

    private void Part(Collider a, Collider b)
    {
        a.Overlaps.Remove(b);
        b.Overlaps.Remove(a);
        _reports.Enqueue((a, b, false));
    }
}
