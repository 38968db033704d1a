/*
 * Builds the sheet of a distance result: the points beside the distances, the course below them,
 * and one button. The labels and the gauge are kept in fields because Init, OnShowEffect,
 * EffectTask and ShowFinalFigures write to them.
 */
namespace Marbello.Game.Events;

public sealed partial class DialogEventDistanceResult
{
    /// <summary>
    /// Two sheets of this width take 896 of the frame's 960, which leaves 64 for the gap between
    /// them and the margins.
    /// </summary>
    private const float SheetWidth = 448;

    private readonly Label _DistanceText = ScoreSheet.Figure(180);
    private readonly Label _DistanceTotalText = ScoreSheet.Figure(180).Colored(Theme.Green);
    /// <summary>
    /// Holds the metres left, or CLEAR in another colour once none are left.
    /// </summary>
    private readonly Label _RemainingText = ScoreSheet.TotalFigure().Colored(Color.White);
    private readonly Label _NowText = Kit.Strong().Font(20).OneLine().Aligned(Anchor.Left);
    private readonly CourseGauge _course = new();

    protected override Node Layout() => new DialogFrame("イベント結果", width: 960)
    {
        Body = new Column(Theme.Edge)
        {
            new Row(Theme.Edge) { PointSheet(Icons.Flag, "今回の評価").Wide(SheetWidth), DistanceSheet().Wide(SheetWidth) },
            _course.FillX().High(108),
        },
        Buttons = [Kit.Primary("OK", OnClickCloseButton)],
    };

    private Column DistanceSheet() => new(Theme.Gap)
    {
        ScoreSheet.Line(Icons.Route, "走った距離", _DistanceText),
        ScoreSheet.Line(Icons.Rail, "累計距離", new MarchingArrows(), _DistanceTotalText),
        Kit.Well().FillX().High(56).With(
            Kit.Icon(Icons.Pin, Theme.Red).At(Anchor.Left, Theme.Edge), _NowText.Fill(56, 0, Theme.Edge, 0)),
        ScoreSheet.Total(Kit.Icon(Icons.Flag, Theme.Mint, 36), "ゴールまで", _RemainingText),
    };
}
