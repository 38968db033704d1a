/*
 * Tracks which colliders overlap and tells the trigger listeners on their nodes of each change. In
 * a tick, the moved colliders are first filed in the grid, then retested against their neighbours,
 * and each pair that begins or ends goes into a report queue. Listeners run only after the
 * retests, so a collider they move waits for the next tick. A pair stands in both colliders'
 * Overlaps lists, which must change together.
 */
namespace Marbello.Engine.Physics;

/// <summary>A host's colliders. Each tick it retests those that have moved; what stands still costs nothing.</summary>
public sealed class PhysicsWorld : ITicked
{
    private readonly ColliderGrid _grid = new();
    private readonly List<Collider> _moved = [];
    private readonly List<Collider> _near = [];
    private readonly List<ITriggerListener> _listeners = [];
    private readonly Queue<(Collider A, Collider B, bool Entered)> _reports = new();

    TickPhase ITicked.Phase => TickPhase.Physics;

    /// <summary>Every collider on a ray, triggers included, nearest first.</summary>
    public List<RayHit> Cast(Ray ray)
    {
        // Updates the grid but keeps the moved list, so a cast between ticks sees the new places
        // and the tick still retests them.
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
        // Part shortens this very list, so taking the last entry each time comes to an end.
        while (collider.Overlaps is [.., var other])
            Part(collider, other);
    }

    private static bool Overlap(Collider a, Collider b) =>
        a.Node != b.Node && (a.IsTrigger || b.IsTrigger) && a.Solid.Overlaps(b.Solid);

    private void Tell(Collider collider, Collider other, bool entered)
    {
        // Checked at delivery, since a listener called for an earlier report may have destroyed
        // either one.
        if (collider.IsDestroyed || other.IsDestroyed)
            return;

        // Listed first, because a listener may add or remove components.
        _listeners.Clear();
        for (var i = 0; i < collider.Node.Components.Count; i++)
        {
            if (collider.Node.Components[i] is ITriggerListener listener)
                _listeners.Add(listener);
        }
        foreach (var listener in _listeners)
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
        _grid.FindNear(collider.Solid.Bounds, _near);
        // Runs backwards because Part removes entries from the list.
        for (var i = collider.Overlaps.Count - 1; i >= 0; i--)
        {
            var other = collider.Overlaps[i];
            // Remove also strikes the old partner off _near, which leaves only candidates for a
            // new overlap. With old partners B and C, and B and D near, C parts untested, B is
            // tested again and D is left for the loop below.
            if (!_near.Remove(other) || !Overlap(collider, other))
                Part(collider, other);
        }
        foreach (var other in _near)
        {
            if (!Overlap(collider, other))
                continue;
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
