namespace Marbello.Game.Collection;

/// <summary>One screen's width of a background layer: a band along the top, and the same along the bottom.</summary>
public sealed class GachaResultEffectParts : Widget
{
    private readonly Image _topImage = new();
    private readonly Image _bottomImage = new();

    public GachaResultEffectParts(float inset) => this.Sized(Screen.Width, Screen.Height).With(
        _topImage.At(Anchor.Top, 0, -inset), _bottomImage.At(Anchor.Bottom, 0, inset));

    public void SetImage(Sprite? sprite) => _topImage.Sprite = _bottomImage.Sprite = sprite;
}
