/*
 * Builds the rail tool's widgets and wires their events to handlers in the rest of the class.
 * Layout binds the buttons, then returns one tree: three pin layers for what stands over the
 * field, with the toolbar, the map maker's column and the candidate list at fixed places on the
 * screen. Changing mode shows, hides or pins these same widgets, while the move and delete buttons
 * on pieces are made on entering their mode and cleared on leaving it.
 */
namespace Marbello.Game.Field;

public sealed partial class RailSetting
{
    private readonly FieldPins _startPosRoot = new();
    /// <summary>
    /// Moves only when Follow is called, which LateTick does in move and delete mode once the view
    /// has moved for the frame.
    /// </summary>
    private readonly FieldPins _buttonRoot = new() { FollowsByItself = false };
    private readonly FieldPins _windowRoot = new();
    private readonly GrabHandle _handIcon = new();
    private readonly SettingEdit _settingEdit = new(canDelete: false);
    /// <summary>
    /// PickUp pins this to the piece in hand and PutDown lifts it, so the drag handle and the
    /// settings come and go together.
    /// </summary>
    private readonly Widget _moveWindowRoot = new Widget().Hidden();
    private readonly Panel _listFrameRoot = Kit.Glass().At(Anchor.Bottom, 0, Theme.Edge).Sized(872, 148);
    private readonly Label _emptyText = Kit.Body("ここにつなげられるレールはありません").Colored(Color.White);
    private readonly Button _moveButton = Kit.SmallTile(Icons.Move, "動かす");
    private readonly Button _addNewButton = Kit.SmallTile(Icons.Rail, "新しく置く");
    private readonly Button _addNewConfirmButton = Kit.Primary("置く").Sized(108, Theme.ButtonHeight);
    /// <summary>
    /// The OFF here has to match IsMoveFlg, which starts false; from then on its setter rewrites
    /// the text.
    /// </summary>
    private readonly Button _followButton = Kit.Plain("カメラに追従：OFF");
    /// <summary>
    /// Init shows this column only while NewEditFlag is set, and ShowMode further limits the follow
    /// button inside it to move mode.
    /// </summary>
    private readonly Column _mapMakerRoot = new(Theme.Gap, Anchor.TopRight);

    public Button BackButton { get; } = Kit.IconButton(Icons.Back, "もどる");
    public Button AddButton { get; } = Kit.SmallTile(Icons.Plus, "のばす");
    public Button RemoveButton { get; } = Kit.SmallTile(Icons.Trash, "撤去");
    public DirectionArrows Arrows { get; } = new DirectionArrows().Hidden();
    public PieceTray<AddBaseRailData, DrawPossibleRailListData> Tray { get; } = new(PAGE_PREFAB_MAX);

    protected override Node Layout()
    {
        BindButtons();
        return new Widget().Fill().With(
            _startPosRoot,
            _buttonRoot,
            _windowRoot.With(Arrows, _moveWindowRoot.With(_handIcon, _settingEdit.At(0, -88))),
            Toolbar(BackButton, AddButton, _moveButton, RemoveButton, _addNewButton),
            _mapMakerRoot.At(Anchor.TopRight, -Theme.Edge, -164)
                .With(Kit.Plain("始点の表示", OnClickRailStartPosDrawButton), _followButton),
            _listFrameRoot.With(
                Tray.At(Anchor.Left, Theme.Gap).With(_emptyText),
                Kit.IconButton(Icons.Close, "やめる", OnClickAddListEndButton, Theme.Steel).Cancels().Sized(52)
                    .At(Anchor.TopRight, -Theme.Gap, -Theme.Gap)),
            _addNewConfirmButton.At(Anchor.BottomRight, -Theme.Edge, Theme.Edge));
    }

    private void BindButtons()
    {
        BackButton.Clicked += OnClickBackButton;
        AddButton.Clicked += OnClickAddRailButton;
        RemoveButton.Clicked += OnClickRemoveRailButton;
        _moveButton.Clicked += OnClickMoveRailButton;
        _addNewButton.Clicked += OnClickAddNewRailButton;
        _addNewConfirmButton.Clicked += OnClickAddDirCenterButton;
        _followButton.Clicked += OnClickNewMoveChangeButton;
        // Puts the piece down before the map's rails are joined again.
        _settingEdit.Decided += MoveDecisionRail;

        Tray.Draw = (cell, candidate) => cell.DrawAddPossibleRail(candidate, byName: Editor.NewEditFlag);
        Tray.Tapped += OnClickAddListButton;
        Tray.LeftButton.Clicked += OnClickAddListLeftButton;
        Tray.RightButton.Clicked += OnClickAddListRightButton;

        Arrows[DirectionArrows.DIR_BUTTON_INDEX_LEFT].AddListener(OnClickAddDirLeftButton);
        Arrows[DirectionArrows.DIR_BUTTON_INDEX_RIGHT].AddListener(OnClickAddDirRightButton);
        // The centre arrow, both branch arrows and the confirm button share one handler, so
        // changing it affects all four.
        Arrows[DirectionArrows.DIR_BUTTON_INDEX_CENTER].AddListener(OnClickAddDirCenterButton);
        Arrows[DirectionArrows.DIR_BUTTON_INDEX_BRANCH_LEFT].AddListener(OnClickAddDirCenterButton);
        Arrows[DirectionArrows.DIR_BUTTON_INDEX_BRANCH_RIGHT].AddListener(OnClickAddDirCenterButton);
    }
}
