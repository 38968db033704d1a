namespace Marbello.Engine.Rendering;

/// <summary>
/// Stretches of faces, roughly from near to far. Within a band they keep the order of their buffer: sorting them exactly
/// costs more than it saves.
/// </summary>
internal sealed class DistanceBands
{
    /// <summary>Each reaches 1.4 times as far as the one before, the last to four kilometres and beyond.</summary>
    private const int Count = 24;

    public List<Range>[] NearToFar { get; } = [.. Enumerable.Range(0, Count).Select(_ => new List<Range>(capacity: 256))];

    public bool IsEmpty => Array.TrueForAll(NearToFar, static band => band.Count == 0);

    public void Add(Range faces, float distanceSquared) =>
        NearToFar[Math.Min(BitOperations.Log2((uint)distanceSquared), Count - 1)].Add(faces);

    public void Clear() => Array.ForEach(NearToFar, static band => band.Clear());
}
