/*
 * Builds the structure tool's widgets and ties them to their handlers. There are three groups: the
 * toolbar, the list with its card for the picked structure, and the window with the handle and
 * controls for the structure in hand. Layout only arranges them; the code for moving and picking
 * fills the texts and shows or hides the groups.
 */
namespace Marbello.Game.Field;

public sealed partial class StructureSetting
{
    private static readonly IconShape Magnet = new("M5 4h4.5v8a2.5 2.5 0 0 0 5 0V4H19v8a7 7 0 0 1-14 0zM5 8h4.5M14.5 8H19");

    private readonly FieldPins _windowRoot = new();
    /// <summary>
    /// Holds the handle and, inside it, _MoveWindowRoot with the controls; the two names differ
    /// only in one capital.
    /// </summary>
    private readonly Widget _moveWindowRoot = new Widget().Hidden();
    private readonly Widget _MoveWindowRoot = new();
    private readonly GrabHandle _handIcon = new();
    private readonly SettingEdit _settingEdit = new(canDelete: true);
    private readonly Label _moveNameText = Kit.Strong().Font(20).OneLine().Sized(200, 28);
    private readonly PointGains _movePoints = new(18, Theme.Ink);
    private readonly Button _FixedButton = Kit.SmallTile(Icons.Lock, "固定");
    /// <summary>
    /// Reads ON in the Field mode and OFF in the Screen mode; DrawUpdateFixedButton sets it
    /// together with the button's icon and colour.
    /// </summary>
    private readonly Label _onOffxText = Kit.Small();

    private readonly Widget _listFrameRoot = new Widget().Fill();
    /// <summary>
    /// Shares one card with _AfterSelectRoot: this is the prompt for when nothing is picked, the
    /// other the details of the pick.
    /// </summary>
    private readonly Label _BeforeSelectRoot = Kit.Body("建てたいものを\n選んでください").Font(20).Colored(Theme.Slate);
    private readonly Column _AfterSelectRoot = new(4, Anchor.Center);
    private readonly Label _selectNameText = Kit.Strong().Font(22).OneLine().Sized(216, 32);
    private readonly PointGains _selectPoints = new(20, Theme.Ink);
    private readonly Label _remainingText = Kit.Strong().Font(20);
    private readonly Button _moveButton = Kit.SmallTile(Icons.Move, "動かす");
    /// <summary>
    /// Has no caption until DrawSnapButton writes whether snapping is on.
    /// </summary>
    private readonly Button _SnapChangeButton = Kit.SmallTile(Magnet, "");

    public Button BackButton { get; } = Kit.IconButton(Icons.Back, "もどる");
    public Button AddButton { get; } = Kit.SmallTile(Icons.Building, "建てる");
    public Button InstallationButton { get; } = Kit.Primary("設置", icon: Icons.Pin);
    public Button DecisionButton => _settingEdit.DecisionButton;
    public PieceTray<MasterObjectStructure, DrawData> Tray { get; } = new(PAGE_PREFAB_MAX);

    protected override Node Layout()
    {
        BindButtons();
        return new Widget().Fill().With(
            _windowRoot.With(_moveWindowRoot.With(_handIcon, MoveControls())),
            Toolbar(BackButton, AddButton, _moveButton, _SnapChangeButton),
            _listFrameRoot.With(
                Kit.Glass().At(Anchor.BottomLeft, Theme.Edge, Theme.Edge).Sized(912, 148).With(
                    Tray.At(Anchor.Left, Theme.Gap),
                    Kit.Card().At(Anchor.Right, -Theme.Gap).Sized(232, 132).With(
                        _BeforeSelectRoot,
                        _AfterSelectRoot.With(
                            _selectNameText, _selectPoints, new Row(Theme.Gap) { Kit.Small("のこり"), _remainingText }))),
                InstallationButton.At(Anchor.BottomRight, -Theme.Edge, Theme.Edge).Sized(176, 94)));
    }

    private Widget MoveControls()
    {
        _FixedButton.Caption?.Aligned(Anchor.Left).FillX(12, 4);
        // The controls surround the handle, with y counted upward: the name and points 92 above,
        // the fix button 112 to the left, and deciding and deleting 88 below.
        return _MoveWindowRoot.With(
            new Panel(Theme.Paper, Theme.Radius) { Shadow = 5 }.Sized(224, 68).At(0, 92).PassThrough()
                .With(new Column(0, Anchor.Center) { _moveNameText, _movePoints }),
            _FixedButton.At(-112, 0).With(_onOffxText.At(18, -18)),
            _settingEdit.At(0, -88));
    }

    private void BindButtons()
    {
        BackButton.Clicked += OnClickBackButton;
        AddButton.Clicked += OnClickAddStructureButton;
        InstallationButton.Clicked += OnClickInstallationButton;
        _moveButton.Clicked += OnClickMovePutBackButton;
        _SnapChangeButton.Clicked += OnClickSnapChangeButton;
        _FixedButton.Clicked += OnClickFixedButton;
        _settingEdit.Decided += DrawStart;
        // Goes through OnDeleted, which removes the structure before it calls the same DrawStart
        // that a decision calls directly.
        _settingEdit.Deleted += OnDeleted;

        // The pick is read when a cell is drawn, not when this is bound, so a new pick shows in
        // the cells only once they are drawn again.
        Tray.Draw = (cell, master) => cell.DrawUpdateStructure(master, _selectMasterData);
        Tray.Tapped += OnClickPrefab;
        Tray.LeftButton.Clicked += OnClickLeftButton;
        Tray.RightButton.Clicked += OnClickRightButton;
    }
}
