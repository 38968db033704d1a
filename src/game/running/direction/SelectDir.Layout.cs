/*
 * Builds the controls of the screen that asks which way the train leaves, and ties the buttons to
 * the handlers in the class's other half. Everything hangs under two roots, one for the signs over
 * the map and one for the buttons. OnClickWholeView switches both off while the whole map is open,
 * and closing it switches both on again, so a widget added outside them would stay in sight.
 */
namespace Marbello.Game.Running;

public sealed partial class SelectDir
{
    private readonly Widget _infoRootObj = new Widget().Fill();
    private readonly Widget _buttonRootObj = new Widget().Fill();
    private readonly Widget _stationNameRoot = new();
    private readonly MapPins _nextMapNameRoot = new() { Clearance = new(Theme.Edge, 96, Theme.Edge, 152) };
    private readonly DirectionMarker _dirBase = new();
    private readonly Panel _nowPositon = MapPins.TrainMarker();
    private readonly Button _wholeViewButtonObj = Kit.SmallTile(Icons.Map, "全体マップ", color: Theme.Green);
    private readonly SidePicker _sides = new();
    private readonly Button _nextButton = Kit.Hero(Icons.Train, "出発");

    /// <summary>
    /// Made and added to the screen at its first use, which OnShowing reaches only on a first run;
    /// later reads get the same one.
    /// </summary>
    private TutorialManager _tutorialManager => field ??= Add(new TutorialManager(
        new(handPos: null), TutorialManager.StepData.Spot(_nextButton, _sides)));

    protected override Node Layout()
    {
        _sides.LeftButton.Clicked += OnClickLeft;
        _sides.RightButton.Clicked += OnClickRight;
        _nextButton.Clicked += OnClickNext;
        _wholeViewButtonObj.Clicked += OnClickWholeView;
        return new Widget().Fill().With(
            _infoRootObj.With(
                _stationNameRoot,
                _nextMapNameRoot,
                _dirBase,
                _nowPositon,
                Kit.Glass().At(Anchor.Top, 0, -Theme.Edge).Sized(440, 64).With(
                    Kit.Heading("どちらへ出発しますか？").Colored(Color.White))),
            _buttonRootObj.With(
                Kit.IconButton(Icons.Back, "戻る", OnClickBack).Cancels().At(Anchor.TopLeft, Theme.Edge, -Theme.Edge),
                _wholeViewButtonObj.At(Anchor.TopRight, -Theme.Edge, -Theme.Edge),
                Kit.Glass().At(Anchor.Bottom, 0, Theme.Edge).Sized(_sides.Width + 2 * Theme.Edge, 126).With(_sides),
                _nextButton.At(Anchor.BottomRight, -Theme.Edge, Theme.Edge)));
    }
}
