namespace Marbello.Game.Field;

/// <summary>The editor's rail tool: it adds pieces at open ends, and moves, turns and deletes them.</summary>
public sealed partial class RailSetting : EditorTool
{
    private readonly List<RailSettingManager> _managers = [];

    // The buttons that the current mode has put on the field.
    private readonly List<AddData> _addDataList = [];
    private readonly List<MoveEraseData> _moveEraseDataList = [];

    private bool _showsPlan;

    public enum DrawType
    {
        None,

        /// <summary>A "+" over every open end.</summary>
        AddButton,

        /// <summary>The candidates at one open end.</summary>
        AddRail,

        MoveRail,
        DelRail,

        /// <summary>For a new map: every candidate, to be placed anywhere.</summary>
        AddNewButton,

        Max,
    }

    public DrawType Mode { get; private set; }
    public IReadOnlyList<RailSettingManager> Pieces => _managers;
    public bool IsContact => _managers.Exists(piece => piece.IsContact);

    /// <summary>Builds the candidates. The screen steps it, and clears it when it ends.</summary>
    public Routine? InitAddBaseTask { get; set; }

    /// <summary>Adds a piece. The screen steps it, and clears it when it ends.</summary>
    public Routine? InitAddTask { get; set; }

    public void Init()
    {
        _listFrameRoot.Active = false;
        InitEditMode();
        InitAddBaseTask = new(Candidates.InitAddBaseRaie());
        _addNewButton.Destroy();
        _mapMakerRoot.Active = Editor.NewEditFlag;
    }

    /// <summary>The tool has been opened.</summary>
    public void DrawStart() => SetDrawListType(DrawType.None);

    /// <summary>Lays the <see cref="TrackPlan"/> over every piece, or takes it away.</summary>
    public void ShowPlan(bool shown)
    {
        _showsPlan = shown;
        _managers.ForEach(piece => piece.ShowsPlan = shown);
    }

    /// <summary>The button that the current mode shows on a piece.</summary>
    public Button? ButtonOn(RailLineData? rail)
    {
        Button? last = null;
        foreach (var add in _addDataList)
            last = add._railData == rail ? add._buttonobj : last;
        foreach (var (piece, button) in _moveEraseDataList)
            last = piece.RailData == rail ? button : last;
        return last;
    }

    /// <summary>The same, clear of the buttons of short neighbours that would cover it.</summary>
    public Button? RaiseButtonOn(RailLineData? rail)
    {
        var button = ButtonOn(rail);
        if (button is not null)
            _buttonRoot.Raise(button);
        return button;
    }

    public void OnClickAddNewRailButton() => SwitchTo(DrawType.AddNewButton);

    /// <summary>Has no effect: stations stay where their map has them.</summary>
    public void OnClickStationPosButton() { }

    /// <summary>Has no effect: the fit test alone decides which branches are offered.</summary>
    public void NotDrawBranchRail(bool leftNot) { }

    protected override void Tick()
    {
        if (Mode == DrawType.AddRail)
            UpdateAdd();
        else if (Mode == DrawType.MoveRail)
            UpdateMove();
        else if (Mode == DrawType.AddNewButton)
            UpdateAddNewList();
    }

    // The buttons on the field follow their points once the view has moved for the frame.
    protected override void LateTick()
    {
        if (Mode == DrawType.AddButton)
            UpdateAddButon();
        else if (Mode == DrawType.MoveRail)
            _buttonRoot.Follow();
        else if (Mode == DrawType.DelRail)
            UpdateErase();
    }

    private void InitEditMode()
    {
        foreach (var rail in Map.GetRailDataList)
        {
            Manage(rail, SettingType.None);
            if (rail is { MasterData.rail_type: GameDefs.RAIL_TYPE_MAP_JOINT, RailInfo: { } entry }
                && MasterDataManager.Instance.GetMasterMapConnect(Map.MapId, entry.layout_id) is { } joint)
                Editor.SetNextMap(joint.connect_map_id, rail);
        }
    }

    private RailSettingManager Manage(RailLineData rail, SettingType type)
    {
        var piece = rail.Base.Attach(new RailSettingManager { RailData = rail });
        piece.Init(rail.MasterData, rail._railObj, type);
        piece.ShowsPlan = _showsPlan;
        _managers.Add(piece);
        if (Editor.NewEditFlag)
            piece.SetStartPointObject(_startPosRoot);
        return piece;
    }

    private void SetDrawListType(DrawType type)
    {
        LeaveMode();
        Mode = type;
        ShowMode();
        if (type is not (DrawType.AddRail or DrawType.AddNewButton))
            Editor.DrawUpdateDisconnected(type is DrawType.None or DrawType.Max);
        _managers.ForEach(piece => piece.SetSettingType(type == DrawType.DelRail ? SettingType.Delete : SettingType.Set));
        switch (type)
        {
            case DrawType.AddButton:
                AddButtonStart();
                break;
            case DrawType.AddRail:
                AddStart();
                break;
            case DrawType.MoveRail:
                MoveStart();
                break;
            case DrawType.DelRail:
                EraseStart();
                break;
            case DrawType.AddNewButton:
                AddNewStart();
                break;
        }
    }

    private void LeaveMode()
    {
        _addDataList.Clear();
        _moveEraseDataList.Clear();
        _buttonRoot.Clear();
        _windowRoot.Lift(Arrows);
        Candidates.PutAway();
        _listFrameRoot.Active = false;
    }

    private void ShowMode()
    {
        Light(AddButton, Mode is DrawType.AddButton or DrawType.AddRail);
        Light(_moveButton, Mode == DrawType.MoveRail);
        Light(RemoveButton, Mode == DrawType.DelRail);
        _followButton.Active = Mode == DrawType.MoveRail;
        _addNewConfirmButton.Active = Mode == DrawType.AddNewButton;
        Hint = Mode switch
        {
            DrawType.AddButton => "＋を押すと、そこから線路をのばせます",
            DrawType.AddRail => "レールを選んで、のばす向きの矢印を押します",
            DrawType.MoveRail => "動かしたいレールのボタンを押します",
            DrawType.DelRail => "撤去したレールは、手持ちにもどります",
            DrawType.AddNewButton => "レールを選んで、画面の中央に置きます",
            _ => "左のボタンで、線路をのばしたり動かしたりできます",
        };
    }

    private void OnClickAddRailButton() => SwitchTo(DrawType.AddButton, RailLesson.AddMode);

    private void OnClickMoveRailButton() => SwitchTo(DrawType.MoveRail);

    private void OnClickRemoveRailButton() => SwitchTo(DrawType.DelRail, RailLesson.DeleteMode);

    private void SwitchTo(DrawType mode, params ReadOnlySpan<int> lessonSteps)
    {
        if (!Editor.Gate(lessonSteps))
            return;
        MoveDecisionRail();
        SetDrawListType(mode);
    }

    private void OnClickBackButton()
    {
        if (!Editor.Gate(RailLesson.CloseTool))
            return;
        MoveDecisionRail();
        Candidates.PutAway();
        Editor.NextDrawState(MapEdit.DrawState.Top);
        _managers.ForEach(piece => piece.SetSettingType(SettingType.None));
    }

    private void OnClickRailStartPosDrawButton() => _managers.ForEach(piece => piece.DrawChangeStartPointObject());
}
