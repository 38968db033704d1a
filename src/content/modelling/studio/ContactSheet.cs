/*
 * Collects captioned pictures, then lays them out row by row in equal cells and writes one PNG.
 * Adding only stores a reference, and pixels are read when saving, so later changes to a picture
 * still show. Saving needs at least one picture, since the largest one sets the cell size.
 */
using SkiaSharp;

namespace Marbello.Content.Modelling;

/// <summary>A grid of captioned pictures, for a person to look over a whole family of models at once.</summary>
public sealed class ContactSheet(int columns)
{
    private const int Gap = 8;
    private const int CaptionHeight = 24;
    private const int CaptionSize = 16;

    private static readonly SKColor Paper = new(0xFFE9E3D4);
    private static readonly SKColor Ink = new(0xFF1F2D3D);

    private readonly List<(string Caption, Picture Picture)> _cells = [];

    public ContactSheet Add(string caption, Picture picture)
    {
        _cells.Add((caption, picture));
        return this;
    }

    /// <summary>Writes the sheet as a PNG file, making its folder if need be.</summary>
    public void Save(string path)
    {
        int cellWidth = _cells.Max(cell => cell.Picture.Width) + Gap;
        int cellHeight = _cells.Max(cell => cell.Picture.Height) + CaptionHeight + Gap;
        // Rounds up so that a part-filled last row gets its space: 7 pictures in 3 columns give (7
        // + 2) / 3 = 3 rows.
        int rows = (_cells.Count + columns - 1) / columns;

        // Each cell carries the gap after it, so the extra one here is the left and top margin.
        using var surface = SKSurface.Create(new SKImageInfo(columns * cellWidth + Gap, rows * cellHeight + Gap));
        using var typeface = SKTypeface.FromFamilyName("M PLUS 1");
        using var font = new SKFont(typeface, CaptionSize);
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        surface.Canvas.Clear(Paper);
        foreach (var (index, (caption, picture)) in _cells.Index())
        {
            var (x, y) = (Gap + index % columns * cellWidth, Gap + index / columns * cellHeight);
            using var image = picture.ToImage();
            // Text is placed by its baseline, so moving down by the letter size keeps the caption
            // inside its strip, with 8 pixels left for descenders.
            surface.Canvas.DrawText(caption, x, y + CaptionSize, SKTextAlign.Left, font, ink);
            surface.Canvas.DrawImage(image, x, y + CaptionHeight, SKSamplingOptions.Default);
        }

        using var sheet = surface.Snapshot();
        using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        new FileInfo(path).Directory?.Create();
        File.WriteAllBytes(path, png.ToArray());
    }
}
