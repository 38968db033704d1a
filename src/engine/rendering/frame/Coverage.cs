using System.Runtime.InteropServices;
using SkiaSharp;

namespace Marbello.Engine.Rendering;

/// <summary>Which parts of a mostly empty picture hold something.</summary>
internal sealed class Coverage
{
    private const int Columns = 16, Rows = 12;

    private readonly SKRectI[] _cells = new SKRectI[Columns * Rows];
    private readonly List<Vector4> _boxes = [];

    /// <summary>Left, top, right and bottom in pixels, at most one box for each cell of a grid. They do not overlap.</summary>
    public ReadOnlySpan<Vector4> Boxes => CollectionsMarshal.AsSpan(_boxes);

    /// <summary>Looks again at the cells that touch an area.</summary>
    public void Survey(ReadOnlySpan<uint> pixels, int width, SKRectI area)
    {
        var height = pixels.Length / width;
        _boxes.Clear();
        for (var i = 0; i < _cells.Length; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var cell = new SKRectI(
                column * width / Columns, row * height / Rows, (column + 1) * width / Columns, (row + 1) * height / Rows);
            if (cell.IntersectsWith(area))
                _cells[i] = Painted(pixels, width, cell);
            if (_cells[i] is { Width: > 0 } box)
                Add(new(box.Left, box.Top, box.Right, box.Bottom));
        }
    }

    /// <summary>Boxes that continue each other along a row become one, since every edge costs the rasteriser extra.</summary>
    private void Add(Vector4 box)
    {
        if (_boxes is [.., var last] && (last.Z, last.Y, last.W) == (box.X, box.Y, box.W))
            _boxes[^1] = last with { Z = box.Z };
        else
            _boxes.Add(box);
    }

    /// <summary>The box around a cell's painted pixels; its width is negative when there are none.</summary>
    private static SKRectI Painted(ReadOnlySpan<uint> pixels, int width, SKRectI cell)
    {
        var (left, top, right, bottom) = (cell.Right, cell.Bottom, cell.Left, cell.Top);
        for (var y = cell.Top; y < cell.Bottom; y++)
        {
            var line = pixels.Slice(y * width + cell.Left, cell.Width);
            var first = line.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            (left, right) = (Math.Min(left, cell.Left + first), Math.Max(right, cell.Left + line.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }
        return new(left, top, right, bottom);
    }
}
