using SkiaSharp;

namespace Marbello.Engine.UI;

/// <summary>A line drawing on a grid of 24 by 24 with y down: SVG path data for its strokes and for its solid parts.</summary>
public sealed class IconShape(string strokes, string solids = "")
{
    public const float GridSize = 24;

    internal SKPath? Strokes { get; } = Parse(strokes);

    internal SKPath? Solids { get; } = Parse(solids);

    private static SKPath? Parse(string data) =>
        data.Length == 0 ? null : SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not path data: {data}");
}
