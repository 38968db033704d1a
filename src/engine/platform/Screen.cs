namespace Marbello.Engine;

/// <summary>The size of the picture in canvas units, whatever the size of the window.</summary>
public static class Screen
{
    public const int Width = 1136;
    public const int Height = 640;
    public const float Aspect = (float)Width / Height;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Center => Size / 2;
}
