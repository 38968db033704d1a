/*
 * Runs the structure tool around one held piece, whose StructureData tells its stage: null while
 * it is new, set once it stands on the map. Init wraps the structures already on the map in
 * pieces. A pick from the list takes stock and creates a new held piece, and installing adds that
 * piece to the map and picks it up for moving. Changes of list go through SetDrawListType, which
 * lets go of the held piece first. ShowState then derives the windows, buttons and hint from
 * ListType, _selectMasterData and HeldPiece, so it has to run after these change.
 */
namespace Marbello.Game.Field;

/// <summary>The editor's structure tool: it lists buildings and roads, and places, moves, turns and deletes them.</summary>
public sealed partial class StructureSetting : EditorTool
{
    public const int PAGE_PREFAB_MAX = 4;

    /// <summary>
    /// Holds the new piece in hand as well as the installed ones, so IsContact and Pieces cover a
    /// building before it is installed.
    /// </summary>
    private readonly List<StructureSettingManager> _managers = [];

    /// <summary>The list of <see cref="DrawType.Structure"/>. The other two lists are empty.</summary>
    private List<MasterObjectStructure> _listMaster = [];

    private MasterObjectStructure? _selectMasterData;

    public enum DrawType
    {
        None,
        Structure,
        Landscape,
        Special,

        /// <summary>No list is up, and placed structures can be picked up.</summary>
        Move,

        Max,
    }

    public DrawType ListType { get; private set; }
    public IReadOnlyList<StructureSettingManager> Pieces => _managers;
    public bool IsContact => _managers.Exists(piece => piece.IsContact);

    /// <summary>The structure that is being set up or moved.</summary>
    public StructureSettingManager? HeldPiece { get; private set; }

    /// <summary>
    /// A new piece has no StructureData yet, so holding one does not count as moving.
    /// </summary>
    private bool IsMoveWindowOpen => HeldPiece is { StructureData: not null };

    public void Init()
    {
        // Rows with enable 0 are not offered, but structures of that kind already on the map still
        // get a piece below.
        _listMaster = [.. MasterDataManager.Instance.GetMasterObjectStructureDataAll.Values.Where(row => row.enable != 0)];
        foreach (var structure in Map.GetStructureDataList)
        {
            var piece = structure.Base.Attach(new StructureSettingManager(structure._masterData) { StructureData = structure });
            piece.Init(structure._structureObj, SettingType.None);
            _managers.Add(piece);
        }
        DrawSnapButton();
    }

    /// <summary>The tool has been opened, or a structure has been put down.</summary>
    public void DrawStart() => SetDrawListType(DrawType.Move);

    /// <summary>The cell of a structure, while it is in or beside the view.</summary>
    public DrawData? CellOf(int structureId)
    {
        for (var index = 0; index < _listMaster.Count; index++)
        {
            if (_listMaster[index].structure_id == structureId)
                return Tray.CellOf(index);
        }
        return null;
    }

    public void OnClickAddLandscapeButton() => SwitchTo(DrawType.Landscape);

    public void OnClickAddSpecialButton() => SwitchTo(DrawType.Special);

    /// <summary>Ignored until the picked structure's model has loaded.</summary>
    public void OnClickInstallationButton()
    {
        // Once StructureData is set the pattern no longer matches, so a second press cannot add
        // the structure twice.
        if (HeldPiece is not { SettingStructureObj: { } model, StructureData: null } piece
            || !Editor.Gate(StructureLesson.Install))
            return;
        piece.StructureData = Map.AddStructure(model, piece.MasterData);
        Editor.UpdateInfoNum();
        PickUp(piece);
    }

    private void SetDrawListType(DrawType type)
    {
        // Must come before ShowState, which would otherwise still see a held piece and keep the
        // move window up.
        LetGo();
        (ListType, _selectMasterData) = (type, null);
        if (type is DrawType.None or DrawType.Move)
        {
            _managers.ForEach(piece => piece.SetSettingType(SettingType.Set));
        }
        else
        {
            Tray.Swipes = !Editor.IsTutorial;
            Tray.Show(type == DrawType.Structure ? _listMaster : [], Tray.PageIndex);
        }
        ShowState();
    }

    /// <summary>Ends the work on the structure in hand. One that was never installed goes back into stock.</summary>
    private void LetGo()
    {
        // DeleteStruct clears HeldPiece, so the two calls after it do nothing for a new piece and
        // act on an installed one.
        if (HeldPiece is { StructureData: null })
            DeleteStruct();
        HeldPiece?.MoveEnd();
        HeldPiece?.SetSettingType(SettingType.Set);
        HeldPiece = null;
        SetRoadsSensitive(false);
        SetSetMode = SetMode.None;
    }

    /// <summary>Takes the structure in hand off the field and back into stock.</summary>
    private void DeleteStruct()
    {
        if (HeldPiece is not { } piece)
            return;
        if (piece.StructureData is { } placed)
            Map.DeleteStructure(placed._index);
        // Leaves the list before its node is destroyed, so later loops over _managers do not reach
        // a dead piece.
        _managers.Remove(piece);
        piece.Delete();
        HeldPiece = null;
        Editor.PutBackInStock(piece.MasterData.Owned);
        Editor.UpdateInfoNum();
    }

    private void ShowState()
    {
        var isListed = ListType is not (DrawType.None or DrawType.Move);
        // After an installation ListType can still be Structure, so the list also has to give way
        // to the move window.
        _listFrameRoot.Active = isListed && !IsMoveWindowOpen;
        (_BeforeSelectRoot.Active, _AfterSelectRoot.Active) = (_selectMasterData is null, _selectMasterData is not null);
        InstallationButton.Interactable = HeldPiece is { StructureData: null };
        _MoveWindowRoot.Active = IsMoveWindowOpen;
        if (HeldPiece is { } piece)
            _windowRoot.Pin(_moveWindowRoot, piece.Node);
        else
            _windowRoot.Lift(_moveWindowRoot);
        Light(AddButton, isListed);
        Light(_moveButton, !isListed);
        Hint = (IsMoveWindowOpen, isListed) switch
        {
            (true, _) => "場所と向きを決めたら「決定」を押します",
            (_, true) => "建物を選び、マップを動かして「設置」を押します",
            _ => "置いてある建物を押すと、動かせます",
        };
    }

    private void OnClickPrefab(MasterObjectStructure master)
    {
        if (!Editor.Gate(StructureLesson.ChoiceSteps(master.structure_id)))
            return;
        // Stock is taken before CreateBaseObj lets go of the previous piece. Picking A and then B
        // takes B first, and then returns an uninstalled A.
        if (!Editor.TakeFromStock(master.Owned))
        {
            Editor.Shop.OfferStructure(master, Tray.Redraw);
            return;
        }
        Editor.EditFlag = true;
        CreateBaseObj(_selectMasterData = master);
        // Has to follow CreateBaseObj, whose LetGo resets the mode to None.
        SetSetMode = SetMode.Screen;
        DrawUpdateSelectInfo(master);
        ShowState();
        Tray.Redraw();
    }

    private void CreateBaseObj(MasterObjectStructure master)
    {
        LetGo();
        HeldPiece = Map.StructureRoot.Add(new Node { Position = ViewCentre }).Attach(new StructureSettingManager(master));
        // Passing no model makes Init start loading one, so the piece is held before its model
        // exists.
        HeldPiece.Init(null, SettingType.Before);
        _managers.Add(HeldPiece);
    }

    private void DrawUpdateSelectInfo(MasterObjectStructure master)
    {
        _selectNameText.Text = master.DisplayName;
        _selectPoints.Show(master);
        _remainingText.ShowStock(master.Owned, Color.Black);
    }

    private void OnClickAddStructureButton() => SwitchTo(DrawType.Structure, StructureLesson.OpenList);

    private void OnClickMovePutBackButton() => SwitchTo(DrawType.Move);

    /// <summary>
    /// Refuses while an installed structure is being moved. A new piece does not block the switch:
    /// it goes back into stock. The result tells the caller whether to carry on.
    /// </summary>
    private bool SwitchTo(DrawType type, params ReadOnlySpan<int> lessonSteps)
    {
        if (!Editor.Gate(lessonSteps) || IsMoveWindowOpen)
            return false;
        SetDrawListType(type);
        return true;
    }

    private void OnClickBackButton()
    {
        if (!SwitchTo(DrawType.None, StructureLesson.CloseTool))
            return;
        Editor.NextDrawState(MapEdit.DrawState.Top);
        DrawStart();
        // Has to come last, because DrawStart has just set the pieces to Set.
        _managers.ForEach(piece => piece.SetSettingType(SettingType.None));
    }

    private void OnClickLeftButton()
    {
        if (Editor.Gate())
            Tray.Turn(-1);
    }

    private void OnClickRightButton()
    {
        if (Editor.Gate(StructureLesson.NextPage))
            Tray.Turn(1);
    }
}
