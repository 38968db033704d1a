namespace Marbello.Game.Field;

// Extending the track: the "+" buttons, the list of what fits, the previews and the arrows that add.
public sealed partial class RailSetting
{
    public const int PAGE_PREFAB_MAX = 5;

    /// <summary>Ticks between two fit tests at an end where nothing has fitted yet.</summary>
    private const int RetryWait = 2;

    private CandidateGroups _groups = new([], byCategory: false);
    private RailEnd _selectAddData;

    /// <summary>The candidate that was tapped last.</summary>
    private AddBaseRailData? _selectRailListData;

    /// <summary>Of the piece asked for last. Nothing fits beyond a buffer stop, until another "+" is tapped.</summary>
    private int _createAddRailCategory;

    private bool _adding;

    /// <summary>The list shows what fits at the present end.</summary>
    private bool _addInit;

    /// <summary>Physics steps to wait before the candidates' overlaps are read.</summary>
    private int _addFrameWait;

    public RailCandidates Candidates => field ??= Map.RailRoot.Add(new RailCandidates(Map, Editor.NewEditFlag));

    private void AddButtonStart()
    {
        foreach (var end in OpenEnds.Of(Map.GetDisconnectedRail(), end => !end.IsBarred))
            CreateAddButton(end);
        if (_addDataList.Count == 0)
            Hint = "あいている端がありません。先にレールを撤去します";
    }

    private void CreateAddButton(RailEnd end)
    {
        var name = $"rail_{end.Rail._index}_{end.LineIndex}_{end.PointIndex}";
        var index = _addDataList.Count;
        var button = EditorKit.PinButton(Icons.Plus, Theme.Green, name, () => OnClickAddButton(_addDataList[index]));
        _addDataList.Add(new(end.Rail, _buttonRoot.Pin(button, end.Point), end.LineIndex, end.PointIndex));
    }

    /// <summary>Keeps every "+" over its open end.</summary>
    private void UpdateAddButon() => _buttonRoot.Follow();

    private void OnClickAddButton(AddData addData)
    {
        if (!Editor.Gate(RailLesson.ExtendSteps(addData._railData)))
            return;
        (_selectAddData, _createAddRailCategory) = (addData.End, GameDefs.RAIL_CATEGORY_STRAIGHT);
        SetDrawListType(DrawType.AddRail);
    }

    private void AddStart()
    {
        (_addFrameWait, _addInit, Tray.IgnoresPointer) = (1, false, true);
        Candidates.BringTo(_selectAddData);
        Arrows.HideAll();
        Arrows.PointAlong(_selectAddData.Direction);
        _windowRoot.Pin(Arrows, _selectAddData.Point);
    }

    private void AddNewStart()
    {
        _selectRailListData = null;
        InitAddList(Candidates.All);
    }

    private void UpdateAdd()
    {
        if (_addInit || _addFrameWait-- > 0)
            return;
        Candidates.UpdateContactAddBase(_selectAddData, blocked: _createAddRailCategory == GameDefs.RAIL_CATEGORY_STOP);
        foreach (var candidate in Candidates.All)
            Log.Info("_addBaseDataList.Count:" + candidate.Category);
        _groups = new(Candidates.All, byCategory: Editor.NewEditFlag);
        _groups.WriteToLog();
        (_addInit, _addFrameWait) = (!_groups.IsEmpty, RetryWait);
        InitAddList(_groups.Paged(PAGE_PREFAB_MAX));
        UpdateAddSelectRail();
    }

    private void UpdateAddNewList() => Candidates.Position = FieldCamera.GetPos with { Y = 0 };

    private void InitAddList(IReadOnlyList<AddBaseRailData?> candidates)
    {
        (_listFrameRoot.Active, _emptyText.Active) = (true, candidates.Count == 0);
        (Tray.IgnoresPointer, Tray.Swipes) = (false, !Editor.IsTutorial);
        Tray.Show(candidates);
    }

    /// <summary>Shows each chosen candidate where it fits, with its arrow.</summary>
    private void UpdateAddSelectRail()
    {
        Arrows.HideAll();
        Candidates.SetAddBaseAllRailDraw(false);
        foreach (var candidate in _groups.Previewed)
        {
            foreach (var (index, variant) in candidate.Variants.Index().Where(entry => entry.Item._setOK))
            {
                variant.IsShown = true;
                Arrows.ShowFor(candidate, index);
            }
        }
        Tray.Redraw();
    }

    private void UpdateAddNewSelectRail(AddBaseRailData candidate)
    {
        Candidates.SetAddBaseAllRailDraw(false);
        candidate.Variants.FirstOrDefault()?.IsShown = true;
        Tray.Redraw();
    }

    private void OnClickAddListButton(AddBaseRailData candidate)
    {
        if (!Editor.Gate(RailLesson.ChoiceSteps(candidate._masterData.rail_id)))
            return;
        _selectRailListData = candidate;
        if (Mode == DrawType.AddNewButton)
        {
            UpdateAddNewSelectRail(candidate);
            return;
        }
        Log.Info("今タップしたカテゴリ：" + candidate.Category);
        _groups.Choose(candidate);
        UpdateAddSelectRail();
    }

    private void OnClickAddListLeftButton()
    {
        if (Editor.Gate())
            Tray.Turn(-1);
    }

    private void OnClickAddListRightButton()
    {
        if (Editor.Gate(RailLesson.NextPage))
            Tray.Turn(1);
    }

    private void OnClickAddListEndButton() => SwitchTo(DrawType.AddButton);

    private void OnClickAddDirLeftButton() => StartAdding(curve: true, left: true, RailLesson.AddLeft);

    private void OnClickAddDirRightButton() => StartAdding(curve: true, left: false, RailLesson.AddRight);

    private void OnClickAddDirCenterButton() => StartAdding(curve: false, left: false, RailLesson.AddStraight);

    private void StartAdding(bool curve, bool left, ReadOnlySpan<int> lessonSteps)
    {
        if (_adding || CandidateFor(curve) is not { } candidate || !Editor.Gate(lessonSteps))
            return;
        Editor.EditFlag = true;
        if (!Editor.TakeFromStock(candidate._masterData.Owned))
        {
            Log.Info("所持個数０だよ");
            Editor.Shop.OfferRail(candidate._masterData, DialogChange);
            return;
        }
        _createAddRailCategory = candidate.Category;
        (_adding, Tray.IgnoresPointer) = (true, true);
        Arrows.HideAll();
        InitAddTask = new(AddRail(candidate, candidate.JoinsAtStart(left)));
    }

    /// <summary>An exchange may have changed the stock.</summary>
    private void DialogChange() => Tray.Redraw();

    /// <summary>What an arrow adds: the piece previewed behind it, or of several (on a new map) the one tapped last.</summary>
    private AddBaseRailData? CandidateFor(bool curve)
    {
        if (Mode == DrawType.AddNewButton)
            return _selectRailListData;
        var previewed = _groups.Previewed.Where(candidate => candidate._curve == curve).ToList();
        return previewed.Find(candidate => candidate == _selectRailListData) ?? previewed.FirstOrDefault();
    }

    private Steps AddRail(AddBaseRailData candidate, bool startPoint)
    {
        var (master, end) = (candidate._masterData, _selectAddData);
        yield return Wait.For(Mode == DrawType.AddNewButton
            ? Map.AddRail(Candidates.WorldPosition, master, candidate._curve ? Compass.HalfTurn : 0, startPoint)
            : Map.AddRail(end.Rail, end.LineIndex, end.PointIndex, master, startPoint));

        if (Map.GetRailDataList.Find(rail => rail.Base.Get<RailSettingManager>() is null) is { } added)
        {
            GoOnFrom(Manage(added, SettingType.Set));
        }
        else
        {
            // The piece's package lacked its model and nothing was laid. The piece goes back to the stock, or the player
            // would have lost one that they own: the editor would count it as laid and not let them lay it again.
            Editor.PutBackInStock(master.Owned);
            SetDrawListType(DrawType.AddButton);
        }
        _adding = false;
        yield return Wait.Frame;
    }

    private void GoOnFrom(RailSettingManager added)
    {
        if (Mode == DrawType.AddNewButton)
        {
            SetDrawListType(DrawType.MoveRail);
            PickUp(added);
        }
        else if (OpenEnds.FirstOf(added.RailData) is { } next)
        {
            _selectAddData = next;
            if (FieldCamera.GetPosType != CameraManager.PosType.MapEdit05)
                Editor.GlideTo(next.Point);
            SetDrawListType(DrawType.AddRail);
        }
        else
        {
            SetDrawListType(DrawType.AddButton);
        }
    }
}
