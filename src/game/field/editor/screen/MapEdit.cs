/*
 * Runs the layout editor as a small state machine. OnStart hands the editor to the rail and
 * structure tools, sets up camera and map, and enters the Top state; from then on NextDrawState
 * moves between Top, Rail and Structure, and ShowRoots shows the widgets that fit. OnUpdate steps
 * the rail tool's set-up tasks frame by frame and opens the tool buttons when the first has ended.
 * Both tools share this object's edit flag, stock counting and camera moves.
 */
namespace Marbello.Game.Field;

/// <summary>The layout editor's screen: the map from above, its two tools, and saving and leaving.</summary>
public sealed partial class MapEdit : SceneSBase
{
    /// <summary>
    /// The number of zoom steps, not the highest one: _zoom runs from 0 to 4. ZoomNames needs a
    /// name for each step, and CameraManager.PosType a value for each, in a row from MapEdit01.
    /// </summary>
    public const int ZOOM_MAX = 5;

    private const string HOME_OBJECT_FILE = "3D/HomeFloor";
    private const float HomeObjectHeight = 0.15f;
    private const float GlideSeconds = 0.25f;
    private const int StartZoom = 3;

    /// <summary>From this step outward the track is too thin to follow, and is drawn as on a plan.</summary>
    private const int PlanZoom = 2;

    private static readonly string[] ZoomNames = ["×5", "×3", "×2", "×1", "全体"];

    private readonly Node _EditCamera = new("EditCamera");
    private int _zoom = StartZoom;
    private bool _showButton = true;
    /// <summary>
    /// Kept so that a new glide or a change of zoom can stop the one under way.
    /// </summary>
    private Routine? _glide;
    private Node? _homeObject;

    public enum DrawState { Top, Structure, Rail }

    public DrawState State { get; private set; }
    public MapManager Map => field ??= FieldManager.Instance.mapManager;
    public CameraManager FieldCamera => field ??= FieldManager.Instance.cameraManager;
    public PieceShop Shop { get; } = new();

    /// <summary>A new map is being made: every piece may be laid, moved and deleted, and no stock is counted.</summary>
    public bool NewEditFlag { get; private set; }

    /// <summary>There is something to save.</summary>
    public bool EditFlag
    {
        // The flag has no field of its own: it is the save button's state, and the back button
        // reads it to decide whether to ask about saving.
        get => _saveButton.Interactable;
        set => _saveButton.Interactable = value;
    }

    private static int EditRelease => UserDataManager.Instance.UserData._userData.map_edit_release;

    public override void OnStart()
    {
        base.OnStart();
        // A new map counts as changed from the start, so it can be saved at once and leaving it
        // asks first.
        EditFlag = NewEditFlag = UserDataManager.Instance.UserRunningData.NewMapEditMode;
        // The tools work through this reference, so they get it before Init, and before
        // SetUpCamera calls Rails.ShowPlan.
        Rails.SetMapEditMain(this);
        Structures.SetMapEditMain(this);
        SetUpCamera();
        Map.AddWorkMat();
        FieldManager.Instance.trainManager.HideTrain();
        _titleText.Text = Map.GetMapMaster?.map_name ?? "";
        UpdateInfoNum();
        Rails.Init();
        Structures.Init();
        NextDrawState(DrawState.Top);
        _mapLock.Active = EditRelease == GameDefs.MAP_EDIT_RELEASE_RAIL;
        _homeObjectButton.Active = NewEditFlag;
        if (NewEditFlag)
            (_homeObject = Map.AddBuiltIn(HOME_OBJECT_FILE)).Active = false;
        InitTutorial();
        Shop.Fetch();
    }

    public override void OnShow()
    {
        SimpleAudioManager.Instance.EnsureBGM(GameDefs.MAP_TRAIN_FORM_BGM_NAME);
        InitStationNameData();
    }

    public override void OnUpdate()
    {
        // With no task the comparison is null against false, which fails; so the body runs once,
        // when Step reports the end, and the task is then dropped.
        if (Rails.InitAddBaseTask?.Step() == false)
        {
            Rails.InitAddBaseTask = null;
            _railButton.Interactable = _structureButton.Interactable = true;
        }
        if (Rails.InitAddTask?.Step() == false)
            Rails.InitAddTask = null;
        // The floor follows the middle of the view even while it is hidden, and its position goes
        // to the new-map dialog as the home position on saving.
        _homeObject?.Position = FieldCamera.GetPos with { Y = HomeObjectHeight };
        UpdateHand();
    }

    /// <summary>Puts a widget of a full-screen layer over a point of the field.</summary>
    private void SetMoveUIFromCamera(Widget widget, Vector3 point) =>
        widget.Offset = FieldCamera.GetMainCamera.ToScreen(point).AsVector2() - Screen.Center;

    public void UpdateInfoNum() => (_landscape.Value, _population.Value) = (Map.GetLandscapePoint, Map.GetPopulationPoint);

    public void NextDrawState(DrawState state)
    {
        // Set before ShowRoots, which reads it.
        State = state;
        ShowRoots();
        _stationNameRoot.Active = _nextMapNameRoot.Active = state != DrawState.Structure;
        _stationNameDataList.ForEach(station => station.NameChangeButton.Active = state == DrawState.Top);
        // Top draws the open-end marks afresh and Structure only clears them; for Rail this method
        // leaves them alone.
        if (state == DrawState.Rail)
            Rails.DrawStart();
        else
            DrawUpdateDisconnected(state == DrawState.Top);
        if (state == DrawState.Structure)
            Structures.DrawStart();
    }

    /// <summary>Brings a point of the ground into the middle of the view.</summary>
    public void GlideTo(Vector3 point)
    {
        _glide?.Stop();
        // The camera keeps its height: with the camera at Y 20, the point (3, 0, 7) becomes the
        // target (3, 20, 7).
        _glide = Run(FieldCamera.ForcedMove(point with { Y = FieldCamera.GetPos.Y }, GlideSeconds));
    }

    /// <summary>False if none is left.</summary>
    public bool TakeFromStock(UserObjectData? owned)
    {
        if (NewEditFlag)
            return true;
        // A missing stock record counts as none left. With a count of 1 the first call takes it to
        // 0 and returns true, and the next returns false.
        if (owned is not { remain_count: > 0 })
            return false;
        owned.remain_count--;
        return true;
    }

    public void PutBackInStock(UserObjectData? owned)
    {
        if (!NewEditFlag)
            owned?.remain_count += 1;
    }

    private void SetUpCamera()
    {
        // The view starts over the first station; a map without one leaves the camera where it is.
        if (Map.GetStationRailData() is [var station, ..])
            FieldCamera.SetCameraPos(station._pos);

        // Footprints and the no-build area are drawn over everything else.
        _EditCamera.Attach(
            new Camera { Background = null, DrawOrder = 1, LayerMask = 1 << LayerName.NumberOf(LayerName.EditField) });
        FieldCamera.AddCamera(_EditCamera);
        ShowZoom();
    }

    private void ShowZoom()
    {
        // A running glide aims at the height of the step being left, so it ends before the camera
        // is placed anew.
        _glide?.Stop();
        _CameraRatioButton.Text = ZoomNames[_zoom];
        Rails.ShowPlan(_zoom >= PlanZoom);
        FieldCamera.SetPosType(CameraManager.PosType.MapEdit01 + _zoom);
    }

    private void ShowRoots()
    {
        _commonRoot.Active = _showButton;
        _topRoot.Active = _showButton && State == DrawState.Top;
        Rails.Active = _showButton && State == DrawState.Rail;
        Structures.Active = _showButton && State == DrawState.Structure;
        _ShowHideButton.Icon?.Shape = _showButton ? Icons.Eye : Icons.EyeOff;
    }

    private void OnClickStructureButton()
    {
        if (IsTutorialRail || !Gate(StructureLesson.OpenTool))
            return;
        // The release is checked here too, as the lock is only a picture on a button that still
        // takes taps.
        if (EditRelease == GameDefs.MAP_EDIT_RELEASE_RAIL)
            DialogOK.Tell(GlobalText.Get(GlobalTextId.MAP.NOT_RELEASE_STRUCTURE));
        else
            NextDrawState(DrawState.Structure);
    }

    private void OnClickRailButton()
    {
        if (IsTutorialRail ? Gate(RailLesson.OpenTool) : IsTutorialNewMap ? Gate(NewMapOpenToolStep) : Gate())
            NextDrawState(DrawState.Rail);
    }

    private void OnClickRatioButton()
    {
        if (IsTutorial || Rails.InitAddBaseTask is not null)
            return;
        // Goes one step nearer and wraps round: 3 gives 7 % 5 = 2, from ×1 to ×2, and 0 gives 4,
        // from ×5 to the whole map. Adding ZOOM_MAX keeps the remainder from going negative.
        _zoom = (_zoom + ZOOM_MAX - 1) % ZOOM_MAX;
        ShowZoom();
    }

    private void OnClickShowHideButton()
    {
        if (IsTutorial)
            return;
        _showButton = !_showButton;
        ShowRoots();
    }

    private void OnClickHomeObjectDrawButton() => _homeObject?.Active = !_homeObject.Active;
}
