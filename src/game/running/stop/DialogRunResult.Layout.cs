/*
 * Lays out the result dialog: the run's points and the map's points side by side, with the
 * player's total and the next release beneath. The labels start without figures, which OnStart and
 * the counting effect fill in. ShowMeter keeps the meter and its note in step, and is called at
 * the start, during the count and at its end.
 */
namespace Marbello.Game.Running;

public sealed partial class DialogRunResult
{
    /// <summary>
    /// Two sheets take 896 of the dialog's 960, which leaves 64 for the gap between them and the
    /// margins.
    /// </summary>
    private const float SheetWidth = 448;

    private readonly Label _runPointText = ScoreSheet.Figure();
    private readonly Label _stopPointText = ScoreSheet.Figure();
    /// <summary>
    /// Shows the multiplier that the vehicles give, such as ×1.5倍, and not their number.
    /// </summary>
    private readonly Label _vehicleNumText = ScoreSheet.Figure().Colored(Theme.Green);
    private readonly Label _runTotalNumText = ScoreSheet.TotalFigure(190);
    private readonly Label _landscapePointText = ScoreSheet.Figure();
    private readonly Label _populationText = ScoreSheet.Figure();
    private readonly Label _mapTotalText = ScoreSheet.Figure().Colored(Theme.Green);
    private readonly Label _userMPText = ScoreSheet.TotalFigure(190).Colored(Color.White);
    private readonly Label _parkPointText = ScoreSheet.Figure(190, 36);
    private readonly Label _missionNote = Kit.Small().Aligned(Anchor.Left).OneLine().FillX().High(24);
    private readonly Slider _missionNextMater = Kit.Meter(Theme.Amber).FillX().High(20);
    /// <summary>
    /// While the figures are counting a click skips the count, and afterwards it closes the dialog.
    /// </summary>
    private readonly Button _closeButton = Kit.Primary("OK");

    protected override Node Layout()
    {
        _closeButton.Clicked += OnClickCloseButton;
        // The button sits in a holder of its own size, so its place is kept while
        // OpenReleaseEffect has it switched off.
        return new DialogFrame("走行結果", width: 960)
        {
            Body = new Column(Theme.Edge) { new Row(Theme.Edge) { RunSheet(), MapSheet() }, ReleaseSheet() },
            Buttons = [new Widget { _closeButton }.Sized(_closeButton.Width, _closeButton.Height)],
        };
    }

    private Column RunSheet() => new Column(Theme.Gap)
    {
        ScoreSheet.Line(Icons.Route, "走行ポイント", _runPointText),
        ScoreSheet.Line(Icons.Flag, "停車ポイント", _stopPointText),
        ScoreSheet.Line(Icons.Car, "編成ボーナス", _vehicleNumText),
        ScoreSheet.Total(Coin.Point(36), "獲得PP", new MarchingArrows(Theme.Amber), _runTotalNumText),
    }.Wide(SheetWidth);

    /// <summary>
    /// The last row is the player's whole bonus balance, counted up from its value before the stop,
    /// and not the sum of the rows above.
    /// </summary>
    private Column MapSheet() => new Column(Theme.Gap)
    {
        ScoreSheet.Line(Icons.Tree, "景観", _landscapePointText),
        ScoreSheet.Line(Icons.People, "人口", _populationText),
        ScoreSheet.Line(Icons.Map, "マップ合計", _mapTotalText),
        ScoreSheet.Total(Coin.Bonus(36), "所持BC", new MarchingArrows(Theme.Blue), _userMPText),
    }.Wide(SheetWidth);

    private Panel ReleaseSheet() => Kit.Well(Theme.Sky).FillX().High(80).With(new Row(Theme.Gap)
    {
        Coin.Point(36),
        Kit.Strong("累計PP"),
        _parkPointText,
        new Column(4) { _missionNote, _missionNextMater }.FillX(3 * Theme.Gap),
        Kit.Icon(Icons.Unlock, Theme.Ink, 36),
    }.Fill(Theme.Edge, 0, Theme.Edge, 0));

    /// <summary>
    /// Takes a value on the scale of the release, where Span is a full meter; it is not the park
    /// point total shown beside it.
    /// </summary>
    private void ShowMeter(int value)
    {
        _missionNextMater.Value = value;
        // The order matters: a missing target is caught before Span is compared. With a Span of
        // 500, a value of 320 leaves 180 to go, and 500 counts as reached.
        _missionNote.Text = _release switch
        {
            { Target: null } => "すべて解放しました",
            _ when value >= _release.Span => "達成！ ミッションで受け取れます",
            _ => $"次の解放まで あと {Capped(_release.Span - value)} PP",
        };
    }
}
