namespace Marbello.Game.Running;

/// <summary>The driver's instruments: the speed, and beside it the lines that the kind of run asks for.</summary>
public sealed class RunPanel : Widget
{
    private const int SpeedPerColor = 20;
    private const float SpeedWidth = 208;
    private const float LinesWidth = 240;
    private const float LineHeight = 34;

    private static readonly Color Caption = Color.Hex(0xB4C0CE);

    private static readonly Color[] SpeedColors =
    [
        new(0, 0.617f, 0.585f), new(0.132f, 0.671f, 0.218f), new(0.808f, 0.855f, 0),
        new(0.949f, 0.593f, 0), new(0.898f, 0, 0.07f), new(0.894f, 0, 0.414f),
    ];

    private readonly Panel _window = Kit.Glass().Named("Window").At(Anchor.BottomLeft).Sized(SpeedWidth, 112);
    private readonly Column _lines = new Column(0).At(Anchor.Right, -Theme.Gap).Wide(LinesWidth - Theme.Gap);
    private readonly FigureLabel _speedText = new FigureLabel("SpeedText", 72, "0").Outlined(Color.White, 2);
    private readonly FigureLabel _RemainingDictanceText = new("DistanceText");
    private readonly FigureLabel _PointNumText = new FigureLabel("PointNum").Colored(Theme.Amber);
    private readonly FigureLabel _PointRatioNumText = new FigureLabel("PointRateNum", 20, "F2").Colored(Theme.Amber);

    public RunPanel() => this.At(Anchor.BottomLeft, Theme.Edge, Theme.Edge).With(_window.With(
        _speedText.At(Anchor.Left, 4, 2).Sized(144, 108),
        Kit.Small("km/h").Font(18).Colored(Caption).At(Anchor.Left, 152, -18),
        _lines));

    /// <summary>In km/h.</summary>
    public int Speed
    {
        get => (int)_speedText.Value;
        set => (_speedText.Value, _speedText.Color) = (value, SpeedColor(value));
    }

    /// <summary>The metres left of the budget.</summary>
    public int Remaining
    {
        get => (int)_RemainingDictanceText.Value;
        set => _RemainingDictanceText.Value = value;
    }

    public int Points
    {
        get => (int)_PointNumText.Value;
        set => _PointNumText.Value = Math.Min(value, GameDefs.MAX_PP_NUM);
    }

    /// <summary>The points that a metre is worth at this speed.</summary>
    /// <remarks>Rounded as its two decimals are written, so that the text changes only when they do.</remarks>
    public float PointRate { set => _PointRatioNumText.Value = Math.Round(value, 2, MidpointRounding.AwayFromZero); }

    /// <summary>The first colour up to 20 km/h, then a further one at every 20.</summary>
    public static Color SpeedColor(int speed)
    {
        var place = Math.Clamp((float)speed / SpeedPerColor - 1, 0, SpeedColors.Length - 1);
        return Color.Lerp(SpeedColors[(int)place], SpeedColors[(int)MathF.Ceiling(place)], place % 1);
    }

    public RunPanel WithBudget() => WithLine("残り", _RemainingDictanceText, "m");

    /// <param name="icon">For points that are not park points.</param>
    public RunPanel WithPoints(Widget? icon = null) =>
        WithLine(icon ?? Coin.Point(26), _PointNumText, "pt").WithLine("1mあたり", _PointRatioNumText, "pt");

    public RunPanel WithLine(string caption, Label figure, string unit = "") =>
        WithLine(Kit.Small(caption).Colored(Caption), figure, unit);

    private RunPanel WithLine(Widget caption, Label figure, string unit)
    {
        _lines.Add(new Widget().FillX().High(LineHeight).With(
            caption.At(Anchor.Left, Theme.Gap),
            figure.At(Anchor.Right, unit == "" ? -Theme.Gap : -32).Sized(unit == "" ? 164 : 120, LineHeight + 4),
            Kit.Small(unit).Colored(Caption).Aligned(Anchor.Left).At(Anchor.Right, 0, -2).Wide(28)));
        _window.Sized(SpeedWidth + LinesWidth, MathF.Max(_window.Height, _lines.Children.Count * LineHeight + 2 * Theme.Gap));
        return this;
    }
}
