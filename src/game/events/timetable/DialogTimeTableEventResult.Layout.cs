/*
 * Declares and arranges the widgets for two views of a result: the sheets of a single stop and the
 * summary of a whole trip. Layout puts both into one frame, and OnStart shows one of them by
 * fialResultFlag. The labels start without their results; the figures built in OnStart write to
 * them as the count runs, or all at once when it is skipped.
 */
namespace Marbello.Game.Events;

public sealed partial class DialogTimeTableEventResult
{
    private const float SheetWidth = 448;
    private const float SheetHeight = 332;

    private readonly Label _title = Kit.Heading();
    private readonly Row _resultPanel = new(Theme.Edge);
    private readonly Column _finalResultPanel = new(Theme.Gap);
    /// <summary>
    /// A field initializer cannot refer to an instance method, so the handler is null here and
    /// Layout attaches it.
    /// </summary>
    private readonly Button _changeTrainButton = Kit.Button("編成を変える", null, Theme.Blue, Icons.Swap).Wide(256);

    private readonly Panel _verdictPlate = Kit.Well();
    private readonly Label _verdictText = Kit.Heading().Colored(Color.White);
    private readonly Label _stopTimeText = Kit.Strong("0").Font(68).OneLine().Colored(Color.White);
    private readonly Label _totalStopTimeText = ScoreSheet.Figure();
    private readonly Label _eventPointText = ScoreSheet.Figure();
    private readonly Label _specialUprateText = ScoreSheet.Figure().Colored(Theme.Green);
    private readonly Label _justStopText = ScoreSheet.Figure(110);
    private readonly Label _totalEvaluationText = ScoreSheet.Figure(130).Colored(Theme.Green);
    private readonly Label _totalEventPointText = ScoreSheet.TotalFigure();
    /// <summary>
    /// Stays hidden until CountInTurn has counted the figure it belongs to, and then only for a new
    /// record.
    /// </summary>
    private readonly RecordMark _newRecoedObject = new RecordMark().Hidden();

    /// <summary>
    /// Empty until SetUpFinalResult calls ShowEnds, since the order of the two stations depends on
    /// the direction of travel.
    /// </summary>
    private readonly Row _ends = new(2 * Theme.Edge, Anchor.Center);
    private readonly Label _totalClearNumText = ScoreSheet.Figure(220);
    private readonly Label _totalTimeText = ScoreSheet.Figure(220);
    private readonly Label _justStopNumText = ScoreSheet.Figure(220);
    private readonly Label _comprehensiveEvaluationText = ScoreSheet.TotalFigure();
    /// <summary>
    /// The index ties a mark to its line: 0 for the total error, 1 for just stops, 2 for the
    /// overall evaluation. SetUpFinalResult uses the same numbers, so change both together.
    /// </summary>
    private readonly RecordMark[] _newRecordObjects = [.. Enumerable.Range(0, 3).Select(_ => new RecordMark().Hidden())];

    protected override Node Layout()
    {
        _changeTrainButton.Clicked += OnClickChangeTrainButton;
        _resultPanel.With(ErrorSheet().Wide(SheetWidth), PointSheet().Wide(SheetWidth));
        // Two sheets plus the gap between them, so this view is as wide as the row of sheets it
        // replaces.
        _finalResultPanel.Wide(2 * SheetWidth + Theme.Edge).With(
            Kit.Well(Theme.Sky).FillX().High(104).With(_ends),
            ScoreSheet.Line(Icons.Flag, "完走", _totalClearNumText),
            ScoreSheet.Line(Icons.Clock, "誤差の合計", _newRecordObjects[0], _totalTimeText),
            ScoreSheet.Line(Icons.Check, "ジャスト停車", _newRecordObjects[1], _justStopNumText),
            ScoreSheet.Total(
                Kit.Icon(Icons.Trophy, Theme.Amber, 36), "総合評価", _newRecordObjects[2], _comprehensiveEvaluationText));
        // A tap here finishes a running count by way of SkipEffect, which does nothing once the
        // count is done. The buttons make the same check through SkipOr, so a press during the
        // count only skips it.
        return Kit.TapArea(SkipEffect).Named("スキップ").Silent().With(new DialogFrame(_title, width: 960)
        {
            Body = new Column(0) { _resultPanel, _finalResultPanel },
            Buttons = [_changeTrainButton, Kit.Primary("次へ", OnClickNextButton).Wide(256)],
        });
    }

    private Column ErrorSheet() => new(Theme.Gap)
    {
        _verdictPlate.FillX().High(SheetHeight - 64).With(
            Kit.Icon(Icons.Clock, Color.White, 64).At(0, 80), _verdictText.At(0, 14), _stopTimeText.At(0, -62).Sized(400, 96)),
        ScoreSheet.Line(Icons.Clock, "誤差の合計", _newRecoedObject, _totalStopTimeText),
    };

    private Column PointSheet() => new(Theme.Gap)
    {
        ScoreSheet.Line(Icons.Flag, "停車ポイント", _eventPointText),
        ScoreSheet.Line(Icons.Train, "編成ボーナス", _specialUprateText),
        ScoreSheet.Line(Icons.Check, "ジャスト停車", _justStopText),
        ScoreSheet.Line(Icons.Plus, "獲得ポイント", new MarchingArrows(), _totalEvaluationText),
        ScoreSheet.Total(Kit.Icon(Icons.StarFilled, Theme.Amber, 36), "累計", _totalEventPointText),
    };

    /// <summary>
    /// just is tested first, so a stop that is a little early but still counts as just gets the
    /// on-time verdict. Late is what remains when neither flag is set.
    /// </summary>
    private void ShowVerdict(bool just, bool early) => (_verdictPlate.Color, _verdictText.Text) =
        just ? (Theme.Green, "定刻どおり！") : early ? (Theme.Blue, "早すぎました") : (Theme.Red, "遅れました");

    private void ShowEnds(MasterEventStationName start, MasterEventStationName final) =>
        _ends.With(new StationPlate(start).Wide(260), new MarchingArrows(), new StationPlate(final).Wide(260));
}
