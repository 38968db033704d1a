namespace Marbello.Engine.Rendering;

/// <summary>How a material meets the light.</summary>
public enum Shading
{
    Lit,

    /// <summary>In its own colours, without sun or haze: the sky, a lamp.</summary>
    Unlit,

    /// <summary>Unlit, and blended over what is behind it.</summary>
    Transparent,
}
