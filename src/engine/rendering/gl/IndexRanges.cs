/*
 * Gathers index ranges as parallel lists of counts and byte offsets, joining a range to the last
 * one when it starts where that ended.
 */
using System.Runtime.InteropServices;

namespace Marbello.Engine.Rendering;

/// <summary>The stretches of an index buffer that one call draws. Neighbours become one.</summary>
internal sealed class IndexRanges
{
    private readonly List<uint> _counts = [];
    private readonly List<nint> _byteOffsets = [];
    private int _end;

    public int Count => _counts.Count;
    public int Triangles { get; private set; }
    public Span<uint> Counts => CollectionsMarshal.AsSpan(_counts);
    public Span<nint> ByteOffsets => CollectionsMarshal.AsSpan(_byteOffsets);

    public void Add(int first, int count)
    {
        // Clear leaves the old end in place, so the count is checked too. Adding (0, 6), (6, 3)
        // and (12, 3) gives counts 9 and 3 at byte offsets 0 and 48.
        if (Count > 0 && first == _end)
        {
            _counts[^1] += (uint)count;
        }
        else
        {
            _counts.Add((uint)count);
            _byteOffsets.Add(first * sizeof(int));
        }
        _end = first + count;
        Triangles += count / 3;
    }

    public void Clear()
    {
        _counts.Clear();
        _byteOffsets.Clear();
        Triangles = 0;
    }
}
