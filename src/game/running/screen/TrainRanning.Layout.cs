/*
 * Builds the widget tree of the running screen and connects its buttons to their handlers. The
 * controls sit under _HideObj, so switching that one widget hides them together. The map move
 * banners and the tutorial pointer are its siblings and stay when it is hidden. InitDrawChange
 * later picks the widgets that suit a scored or a free run.
 */
namespace Marbello.Game.Running;

public sealed partial class TrainRanning
{
    private readonly Widget _HideObj = new Widget().Fill();
    private readonly Column _tools = new(Theme.Gap);
    /// <summary>
    /// Active in free runs only, so a scored run shows neither horn nor voice button.
    /// </summary>
    private readonly Row _FreeRuningDraw = new(Theme.Gap);
    private readonly StationSign _NowStationRoot = new();
    private readonly BranchSelector _branchSelector = new();
    /// <summary>
    /// The constructor hands this to MapCrossing, which works because field initialisers run before
    /// the constructor's body.
    /// </summary>
    private readonly MapMoveBanner _MapMoveRoot = new();
    /// <summary>
    /// MapMove shows it while the train is on a map joint with a speed below zero.
    /// </summary>
    private readonly Panel _MapMoveBackRoot = new(Theme.Red, Engine.UI.Panel.Round);
    private readonly TutorialPointer _tutorialRoot = new();
    private readonly Button _ScreenShotButton = Kit.IconButton(Icons.Camera, "撮影").Silent();
    private readonly Button _distanceButton = Kit.IconButton(Icons.Station, "駅名表示");
    private readonly Button _autoButton = Kit.IconButton(Icons.Play, "オートカメラ");
    private readonly Button _hideButton = Kit.IconButton(Icons.EyeOff, "ボタンをかくす");
    private readonly Button _HornButton = Kit.SmallTile(Icons.Sound, "警笛", color: Theme.Red).Silent();

    /// <summary>
    /// OnStart gives it to the train as its notch source, and a station stop locks it until the
    /// stop is dealt with.
    /// </summary>
    public NotchMater Lever { get; } = new();
    public Button ViewButton { get; } = Kit.IconButton(Icons.Eye, "視点");
    public RunPanel Panel { get; } = new();

    /// <summary>
    /// Handlers are added here, so a second call would run each twice per click, and a toggle such
    /// as the station sign would undo itself.
    /// </summary>
    protected override Node Layout()
    {
        // The lambda reads _captureCtrl at the click, so the field need not be set when the button
        // is connected.
        _ScreenShotButton.Clicked += () => _captureCtrl.OnClickCapture();
        ViewButton.Clicked += OnClickPointViewButton;
        _distanceButton.Clicked += OnClickDistanceButton;
        _autoButton.Clicked += OnClickAutoMoveButton;
        _hideButton.Clicked += OnClickHideButtonButton;
        _HornButton.Clicked += OnClickHornButton;
        return new Widget().Fill().With(
            _HideObj.With(
                _tools.At(Anchor.TopLeft, Theme.Edge, -Theme.Edge).With(
                    Kit.IconButton(Icons.Back, "戻る", OnClickBackButton).Cancels(),
                    ViewButton,
                    _ScreenShotButton,
                    _distanceButton,
                    _autoButton,
                    _hideButton),
                _NowStationRoot.At(Anchor.Top, 0, -Theme.Edge),
                Panel,
                _FreeRuningDraw.At(Anchor.BottomLeft, 232, Theme.Edge).With(
                    _HornButton, Kit.SmallTile(Icons.Chat, "車内放送", OnClickVoiceButton, Theme.Green)),
                _branchSelector.At(Anchor.BottomRight, -168, Theme.Edge),
                Lever.At(Anchor.Right, -Theme.Edge)),
            _MapMoveRoot.At(0, 136),
            _MapMoveBackRoot.At(0, 40).Sized(440, 52).Hidden().PassThrough().With(
                Kit.Strong("バックでは となりのマップへ進めません").Font(20).Colored(Color.White)),
            _tutorialRoot);
    }
}
