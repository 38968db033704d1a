/*
 * Lays out the card that describes one formation and fills it from FormationFigures. The selection
 * screen makes one card, handing it the tags to stand beside the name, and calls Show again at
 * each turn of the page. Show looks the figures up afresh and passes each to its Gauge, a row of
 * name, bar, figure and unit. The bars keep their last value between calls, so a new formation's
 * bars glide on from the old one's.
 */
namespace Marbello.Game.Running;

/// <summary>The card with a formation's name, rarity and five meters.</summary>
public sealed class FormationSheet : Panel
{
    private readonly Label _TrainName = Kit.Heading();
    private readonly Stars _RareIcon = new(size: 26, places: 5);
    private readonly Gauge _DistanceMater = new("走行距離", "m", Theme.Green, GameDefs.DISTANCE_MAX, figureWidth: 152);
    private readonly Gauge _SpeedMater = new("最高速度", "km/h", Theme.Blue, GameDefs.SPEED_MAX, figureWidth: 152);
    private readonly Gauge _FormationMater = new("車両数", "両", Theme.Steel, GameDefs.FOEMATION_MAX, figureWidth: 152);
    private readonly Gauge _AccelerationMater = new("加速", "", Theme.Amber, GameDefs.ACCELERATION_MAX, figureWidth: 48);
    private readonly Gauge _BrakeMater = new("ブレーキ", "", Theme.Red, GameDefs.BRAKE_MAX, figureWidth: 48);

    /// <param name="badges">Stand at the right of the name.</param>
    public FormationSheet(params ReadOnlySpan<Node> badges) : base(Theme.Paper, Theme.Radius)
    {
        Shadow = Theme.Gap;
        this.Sized(720, 152).With(
            new Row(Theme.Gap) { _TrainName, _RareIcon, Kit.Spring() }.With(badges)
                .At(Anchor.Top, 0, -6).FillX(20, Theme.Edge).High(44),
            new Column { _DistanceMater, _SpeedMater, _FormationMater }.Wide(432).At(Anchor.TopLeft, 20, -52),
            new Column { _AccelerationMater, _BrakeMater }.Wide(236).At(Anchor.TopRight, -Theme.Edge, -52));
    }

    /// <summary>For a formation without figures the name is empty and the meters stay as they are.</summary>
    public void Show(TrainFormationData formation)
    {
        // Null when the front car, or its master data, is not found.
        var figures = FormationFigures.Of(formation);
        _TrainName.Text = figures?.Name ?? "";
        if (figures is null)
            return;
        // The bar takes the plain total and the text carries the gain as well: a front car good
        // for 1,000 m with a link factor of 1.5 fills the bar to 1,500 and reads 1,500(+500), the
        // gain in red.
        _DistanceMater.Show(figures.Distance.Value, figures.DistanceText);
        _SpeedMater.Show(figures.Speed.Value, figures.SpeedText);
        _AccelerationMater.Show(figures.Acceleration, $"{figures.Acceleration}");
        _BrakeMater.Show(figures.Brake, $"{figures.Brake}");
        // The count comes from the formation itself, not from its figures, yet the early return
        // above leaves it unchanged too.
        _FormationMater.Show(formation.GetTrainNum(), $"{formation.GetTrainNum()}");
        _RareIcon.Count = figures.Rarity;
    }

    private sealed class Gauge : Row
    {
        private const float FillTime = 0.3f;

        private readonly Slider _meter;
        private readonly Label _text;

        public Gauge(string name, string unit, Color color, float max, float figureWidth) : base(Theme.Gap)
        {
            (_meter, _text) = (Kit.Meter(color, max), Kit.Figure(size: 20).Sized(figureWidth, 28));
            this.FillX().High(30).With(ScoreSheet.Unit(name, 68), _meter.FillX(), _text);
            // Acceleration and brake have no unit and pass an empty one, which leaves the row to
            // end at the figure.
            if (unit != "")
                Add(ScoreSheet.Unit(unit));
        }

        public void Show(float value, string text)
        {
            _text.Text = text;
            // The text changes at once, while the bar starts from wherever it now stands, even in
            // the middle of an earlier glide.
            _meter.Animate(_meter.Value, value, FillTime, _meter.Show);
        }
    }
}
