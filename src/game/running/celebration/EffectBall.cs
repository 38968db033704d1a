/*
 * Shows one or both of two stacked icons, with shapes, colours and twinkling that follow from the
 * `EffectType`. The constructor adds the icons and then assigns `SetEffectType`, whose setter runs
 * `Init` to dress them. From then on `Tick` fades both icons together, but only for the types that
 * twinkle.
 */
namespace Marbello.Game.Running;

/// <summary>One spark of a celebration's burst: two pictures, one over the other, that may twinkle.</summary>
public sealed class EffectBall : Widget
{
    private const float EFFECT_TIME = 1;
    private const float Side = 72;

    private static readonly IconShape Disc = new("", "M12 5a7 7 0 1 0 0 14 7 7 0 0 0 0-14z");
    private static readonly IconShape Ring = new("M12 2a10 10 0 1 0 0 20 10 10 0 0 0 0-20z");
    private static readonly IconShape Glint = new("", "M12 0Q13 11 24 12 13 13 12 24 11 13 0 12 11 11 12 0z");

    /// <summary>
    /// Sixteen triangles from the centre (12, 12). Ray 0 spans rim points 0 and 1, which is 0 to
    /// 11.25 degrees, and the gap up to point 2 stays empty. It must stand above `_graetBall`,
    /// because static fields are set in textual order and the table copies it.
    /// </summary>
    private static readonly IconShape Rays = new("", string.Concat(Enumerable.Range(0, 16).Select(ray =>
        FormattableString.Invariant($"M12 12L{Rim(2 * ray)}L{Rim(2 * ray + 1)}z"))));

    /// <summary>The last one is the big ball's.</summary>
    private static readonly (IconShape Shape, Color Color)[] _graetBall =
    [
        (Icons.StarFilled, Theme.Amber),
        (Icons.StarFilled, Color.Hex(0xFFE27A)),
        (Glint, Color.White),
        (Glint, Color.Hex(0xFF8FA3)),
        (Disc, Theme.Mint),
        (Disc, Color.Hex(0x6CC3FF)),
        (Rays, Color.Hex(0xFFE27A, 0.55f)),
    ];

    private readonly Icon _Image1 = Kit.Icon(Disc, Color.Hex(0xFFF4CF), Side / 2);
    private readonly Icon _Image2 = new(Ring, Side * 0.7f, Color.White) { Weight = 0.8f };
    private float _currentTime;
    private bool _effect;

    public EffectBall(EffectType type) => this.Sized(Side).With(_Image1, _Image2).SetEffectType = type;

    public enum EffectType { NORMAL, Image1, Image2, Grate, Grate_Image1, Grate_Image2 }

    public EffectType SetEffectType
    {
        get;
        set
        {
            // Stored first, because `Init` reads the type back through the property.
            field = value;
            Init();
        }
    }

    protected override void Tick()
    {
        if (!_effect)
            return;
        _currentTime += Time.Delta;
        // Subtracting keeps the overshoot, so the pace holds: 1.02 becomes 0.02. The brightness
        // climbs from 0 to 1 and then drops at once.
        if (_currentTime > EFFECT_TIME)
            _currentTime -= EFFECT_TIME;
        _Image1.Alpha = _Image2.Alpha = _currentTime;
    }

    /// <summary>A point on the circle that fills an icon, which has 32 of them.</summary>
    private static string Rim(int point)
    {
        // 32 points go round the circle, so each is a step of pi / 16.
        var (sin, cos) = MathF.SinCos(point * MathF.PI / 16);
        return FormattableString.Invariant($"{12 + 12 * cos:0.###} {12 + 12 * sin:0.###}");
    }

    /// <summary>
    /// Sizes the icon too, as the left side of the assignment calls `Sized`.
    /// </summary>
    private static void Dress(Icon image, int sprite, float side) =>
        (image.Sized(side).Shape, image.Color) = _graetBall[sprite];

    /// <summary>
    /// The upper bound is exclusive: with 7 entries it draws 0 to 5 and leaves out the rays.
    /// </summary>
    private static int AnySmall() => Host.Current.Random.Next(_graetBall.Length - 1);

    private void Init()
    {
        var type = SetEffectType;
        (_currentTime, _effect) = (0, type is EffectType.NORMAL or EffectType.Grate);
        _Image1.Active = type is not (EffectType.Image2 or EffectType.Grate_Image2);
        _Image2.Active = type is not (EffectType.Image1 or EffectType.Grate_Image1);
        if (type is EffectType.Grate or EffectType.Grate_Image1)
            Dress(_Image1, AnySmall(), Side);
        if (type is EffectType.Grate)
            Dress(_Image2.At(Side / 2, Side / 2), AnySmall(), Side / 2);
        if (type is EffectType.Grate_Image2)
            Dress(_Image2, _graetBall.Length - 1, 2 * Side);
    }
}
