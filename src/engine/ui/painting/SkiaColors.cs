using SkiaSharp;

namespace Marbello.Engine.UI;

/// <summary>Converts between the engine's colours and the graphics library's.</summary>
public static class SkiaColors
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    public static Color ToColor(this SKColor color) => Color.Hex((uint)color, color.Alpha / 255f);
}
