namespace Marbello.Engine.Rendering;

/// <summary>A picture that never changes: RGBA bytes with straight alpha, top row first.</summary>
public sealed class Texture(string name, int width, int height, byte[] pixels)
{
    public string Name => name;
    public int Width => width;
    public int Height => height;
    public byte[] Pixels => pixels;
}
