/*
 * Reports a stop in a distance event, where the posted points are the sum of stop and run points.
 * OnStart keeps the station's id and hands the parameter on to the base, whose report the
 * overrides extend with two figures and the row that shows them.
 */
namespace Marbello.Game.Events;

/// <summary>The stop bonus of a distance event. Its report adds the run's points, with no factor for the cars.</summary>
public sealed class DialogEventDistanceStopBonus : StopReportDialog
{
    private readonly Label _runningPointText = ScoreSheet.Figure(108).Colored(Theme.Green);
    private readonly Label _evaluationText = ScoreSheet.TotalFigure(184);
    private int _station_id;

    protected override int PostedPoint => Score.StopPoint + Score.RunPoint;

    protected override int StationId => _station_id;

    /// <summary>
    /// The base's figures stay in front. With 300 stop points and 120 run points, the two added
    /// labels get 120 and 420.
    /// </summary>
    protected override IEnumerable<(Label Text, int Value)> Figures =>
        [.. base.Figures, (_runningPointText, Score.RunPoint), (_evaluationText, PostedPoint)];

    public override void OnStart(object? param)
    {
        // Set before the base starts, so that StationId already answers with it there. A parameter
        // of another type gives 0.
        _station_id = (param as OpenParam)?._station_id ?? 0;
        base.OnStart(param as OpenParam);
    }

    protected override Widget PointIcon() => Kit.Icon(Icons.Station, Theme.Amber, 36);

    protected override Node[] MoreLines() =>
    [
        new Row(Theme.Gap)
        {
            ScoreSheet.Line(Icons.Route, "走行ポイント", _runningPointText).High(76),
            ScoreSheet.Total(Kit.Icon(Icons.StarFilled, Theme.Amber, 36), "評価", _evaluationText),
        }.FillX(),
    ];

    public sealed class OpenParam : DialogStopBonus.OpenParam
    {
        public int _station_id;

        public OpenParam(
            int runningPoint, float stopMeanSpeed, float stopDistance, int vehicleNum, float distance, int rail_id, int station_id)
            : base(runningPoint, stopMeanSpeed, stopDistance, vehicleNum, 0, rail_id)
        {
            // The base constructor is given 0 as its fifth argument; the distance is stored here,
            // once that constructor has run.
            _distance = distance;
            _station_id = station_id;
        }
    }
}
