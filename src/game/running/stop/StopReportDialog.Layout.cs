/*
 * Builds the window from the gauge, a line each for approach speed and stop position, the total,
 * and whatever MoreLines adds. The gauge and the labels are fields because Init and Figures reach
 * them as well: the one sets the train rolling, the other pairs each label with its final value.
 */
namespace Marbello.Game.Running;

public abstract partial class StopReportDialog
{
    private readonly StopGauge _gauge = new StopGauge().FillX().High(96);
    /// <summary>
    /// Sign recognises this label by reference and leaves out its plus sign, so Figures must keep
    /// using this same instance.
    /// </summary>
    private readonly Label _stopMeanNumText = ScoreSheet.Figure(100);
    private readonly Label _stopMeanTotalNumText = ScoreSheet.Figure().Colored(Theme.Green);
    private readonly Label _stopPosNumText = ScoreSheet.Figure(100);
    private readonly Label _stopPosTotalNumText = ScoreSheet.Figure().Colored(Theme.Green);
    private readonly Label _totalNumText = ScoreSheet.TotalFigure();

    protected virtual Widget PointIcon() => Coin.Point(36);

    /// <summary>Lines below the stop's total; there is room for one.</summary>
    protected virtual Node[] MoreLines() => [];

    protected override Node Layout() => new DialogFrame("停車ボーナス", width: 720)
    {
        Body = new Column(Theme.Gap)
        {
            _gauge,
            Earning(Icons.Speed, "進入速度", _stopMeanNumText, "km/h", _stopMeanTotalNumText),
            Earning(Icons.Flag, "停止位置", _stopPosNumText, "m", _stopPosTotalNumText),
            ScoreSheet.Total(PointIcon(), "停車ポイント", _totalNumText),
        }.With(MoreLines()),
        Buttons = [Kit.Primary("確認", OnClickConfirmationButton)],
    };

    private static Panel Earning(IconShape icon, string name, Label measure, string unit, Label points) =>
        ScoreSheet.Line(icon, name, measure, ScoreSheet.Unit(unit, 56), new MarchingArrows(), points);
}
