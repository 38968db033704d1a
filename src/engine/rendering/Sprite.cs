namespace Marbello.Engine.Rendering;

/// <summary>A picture for the interface. It may hold several pixels to a canvas unit, to stay sharp on dense displays.</summary>
public sealed class Sprite(Texture texture, float density = 1)
{
    public Texture Texture => texture;
    public string Name => texture.Name;
    public float Density => density;

    /// <summary>Its native size in canvas units.</summary>
    public Vector2 Size => new Vector2(texture.Width, texture.Height) / density;
}
