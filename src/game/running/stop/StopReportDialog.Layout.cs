namespace Marbello.Game.Running;

public abstract partial class StopReportDialog
{
    private readonly StopGauge _gauge = new StopGauge().FillX().High(96);
    private readonly Label _stopMeanNumText = ScoreSheet.Figure(100);
    private readonly Label _stopMeanTotalNumText = ScoreSheet.Figure().Colored(Theme.Green);
    private readonly Label _stopPosNumText = ScoreSheet.Figure(100);
    private readonly Label _stopPosTotalNumText = ScoreSheet.Figure().Colored(Theme.Green);
    private readonly Label _totalNumText = ScoreSheet.TotalFigure();

    /// <summary>Lines below the stop's total; there is room for two.</summary>
    protected virtual Node[] MoreLines() => [];

    protected override Node Layout() => new DialogFrame("停車ボーナス", width: 720)
    {
        Body = new Column(Theme.Gap)
        {
            _gauge,
            ScoreSheet.Line(Icons.Speed, "進入速度", _stopMeanNumText, ScoreSheet.Unit("km/h", 56), new MarchingArrows(), _stopMeanTotalNumText),
            ScoreSheet.Line(Icons.Flag, "停止位置", _stopPosNumText, ScoreSheet.Unit("m", 56), new MarchingArrows(), _stopPosTotalNumText),
            ScoreSheet.Total(Coin.Point(36), "停車ポイント", _totalNumText),
        }.With(MoreLines()),
        Buttons = [Kit.Primary("確認", OnClickConfirmationButton)],
    };
}
