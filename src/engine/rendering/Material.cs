namespace Marbello.Engine.Rendering;

/// <summary>The look of a surface. It never changes, so a swap made with <c>with</c> cannot reach the model's template.</summary>
public sealed record Material(string Name)
{
    public Shading Shading { get; init; }
    public Texture? Texture { get; init; }

    /// <summary>Multiplies the texture.</summary>
    public Color Color { get; init; } = Color.White;

    public bool TwoSided { get; init; }
    public bool CastsShadow { get; init; } = true;

    internal bool HasShadow => CastsShadow && Shading == Shading.Lit;
}
