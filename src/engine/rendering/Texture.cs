namespace Marbello.Engine.Rendering;

/// <summary>A picture that never changes: RGBA bytes with straight alpha, top row first.</summary>
public sealed class Texture(string name, int width, int height, byte[] pixels)
{
    public string Name => name;
    public int Width => width;
    public int Height => height;
    public byte[] Pixels => pixels;

    /// <summary>The colour of a pixel, counted from the top left.</summary>
    public Color this[int x, int y]
    {
        get
        {
            var pixel = pixels.AsSpan(4 * (y * width + x), 4);
            return new(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
        }
    }
}
