/*
 * Builds the title screen's controls and hands their presses to the handlers of the class. Layout
 * stacks the stage, two labels, which OnStart fills in, and a full-size layer that holds the
 * buttons. That layer starts hidden: StartPerformance shows it once the stage's Arrive has ended,
 * and ConnectLoginSucsess hides it again before the train departs.
 */
namespace Marbello.Game.Home;

public sealed partial class TitleMain
{
    private readonly TitleStage _stage = new();
    private readonly Label _verText = Kit.Overlay(size: 18).Aligned(Anchor.Left);
    private readonly Label _userIdText = Kit.Overlay(size: 18).Aligned(Anchor.Left);
    private readonly Button _debugButton = Kit.SmallTile(Icons.Warning, "リセット", DebugButton, Theme.Red).Hidden();

    /// <summary>Holds every control, so that none can be pressed while the train moves.</summary>
    private readonly Widget _startButton = new Widget().Fill().Hidden();

    protected override Node Layout()
    {
        var prompt = new Panel(Theme.Green, Panel.Round) { Border = (Color.White, 3), Shadow = Theme.Gap }.Sized(360, 60).With(
            new Row(Theme.Gap) { Kit.Icon(Icons.Play, Color.White, 26), Kit.Strong("クリックでスタート").Colored(Color.White) });
        _startButton.With(
            Kit.TapArea(OnClickTapStert).Named("Start").With(prompt.At(Anchor.Bottom, 0, 24)),
            new Row(Theme.Gap)
            {
                _debugButton,
                Kit.SmallTile(Icons.Trash, "キャッシュクリア", OnCacheClearButton, Theme.Steel).Wide(144),
                Kit.SmallTile(Icons.Swap, "データ引継ぎ", OnUserInheritanceButton, Theme.Blue).Wide(120),
            }.At(Anchor.BottomRight, -Theme.Edge, Theme.Edge));
        // Only the panel swells to 105 % and shrinks back, 0.8 seconds each way; the tap area that
        // holds it is not scaled.
        prompt.ScaleTo(1.05f, 0.8f).Eased(Ease.InOutSine).Looping(backAndForth: true);

        return new Widget().Fill().With(
            _stage,
            _userIdText.At(Anchor.BottomLeft, Theme.Edge, 44),
            _verText.At(Anchor.BottomLeft, Theme.Edge, Theme.Edge),
            _startButton);
    }
}
