/*
 * Runs the garage page on top of GarageLists, which holds the rows. Each change of filter, order
 * or tab ends in SetSortData, which sorts, counts the rows of the shown tab and has the list fill
 * its cells through SetTrainData. Cells report back through the delegates set there: a press gives
 * the cell's place, a long press then toggles the favourite. Favourites are copied in OnStart,
 * changed locally and sent in OnHide. Coupling queues two requests and leads on to the formation
 * editor.
 */
namespace Marbello.Game.Collection;

/// <summary>Lists the player's formations and free cars, couples new formations and keeps the favourites.</summary>
public sealed partial class Garage : PageScreen
{
    /// <summary>The lesson's pages of its first two steps; later steps have none.</summary>
    private static readonly int[] LessonTexts =
        [UserTutorial.DIALOG_TEXT_ID_GO_GARAGE_02, UserTutorial.DIALOG_TEXT_ID_GO_GARAGE_04];

    /// <summary>
    /// Reads the player's formations and cars when the page object is made; filtering and sorting
    /// later work on that snapshot.
    /// </summary>
    private readonly GarageLists _rows = new();

    /// <summary>Set ids, oldest first.</summary>
    private List<int> _favoriteTrainIdList = [];

    /// <summary>The filter, the order and its direction, as the editor takes them along.</summary>
    private GarageFillterData _view = GarageFillterData.Initial;
    private DisplayTrainType _nowDisplayTrain;
    private bool _tutorial;
    private int _tutorialStep;

    /// <summary>The cell last pressed.</summary>
    private int _selectFavoIndex;

    /// <summary>The rows of the view shown.</summary>
    private int _maxTrainNum;

    /// <summary>
    /// The values are tab positions: 0 for formations, 1 for free cars. Reordering them means
    /// reordering the tab labels as well.
    /// </summary>
    public enum DisplayTrainType { Connected, NotConnected }

    private static UserDataManager User => UserDataManager.Instance;
    private static bool IsLesson => User.UserTutorial.tutorial_id == UserTutorial.TUTORIAL_STATE_GACHA_END;
    private static bool CanExpand => !User.UserData._userData.expansion_item_max_reached_flag;

    private bool ShowsFormations => _nowDisplayTrain == DisplayTrainType.Connected;

    private GameDefs.SortType _nowSortType => _view._sortType;

    /// <summary>The capacity line and its colour, which warns of the last hundred places.</summary>
    public static (string Text, Color Color) CapacityText(int owned, int capacity) =>
        owned > capacity - GameDefs.GARAGE_TRAIN_COUNT_WARNING_THRESHOLD
            ? ($"<size=30>{owned}</size>両 / {capacity}両", new Color(1, 0, 0))
            : ($"<size=30>{owned}</size>両 /  {capacity}両", Color.Black);

    public override void OnStart()
    {
        base.OnStart();
        SimpleAudioManager.Instance.EnsureBGM(GameDefs.HOME_BGM_NAME);
        var favourites = User.TrainFormationList._favoritrTrainSetIDList;
        // A stored list that starts with 0 counts as empty. Otherwise the ids are copied, so marks
        // made here reach the stored list only in OnHide.
        _favoriteTrainIdList = favourites is [0, ..] ? [] : [.. favourites];
    }

    public override void OnShow()
    {
        base.OnShow();
        var capacity = User.UserData._userData.GarageCapacity;
        (_capacityText.Text, _capacityText.Color) = CapacityText(User.PossessionData._userTrainList.Count, capacity);
        _addButton.Faced(CanExpand ? Theme.Amber : Theme.Disabled);

        // The formation editor hands the view back as the open parameter; without one the current
        // view stays. The parameter is then cleared so that a later showing does not apply it
        // again.
        _view = _openParam as GarageFillterData ?? _view;
        _openParam = null;
        SetFillterData();
    }

    public override void OnShowing()
    {
        // Kept in a field for the whole showing, so the blocks on favourites, help and expansion
        // hold even if the saved tutorial state moves on meanwhile.
        _tutorial = IsLesson;
        if (_tutorial)
            Teach(_tutorialStep = 0);
    }

    public override void OnHide()
    {
        // Sends the whole list, not the changes, and stores it locally as well, so that the next
        // OnStart finds the marks made here.
        new APIUserFavoriteTrain(_favoriteTrainIdList).Send();
        User.TrainFormationList._favoritrTrainSetIDList = _favoriteTrainIdList;
    }

    /// <summary>Remembers the cell of a formation being pressed, so that a long press marks that formation.</summary>
    public void PushDownParts(bool flag, int id)
    {
        // Only the press is recorded. The release (false) leaves the index alone, because the cell
        // calls ChangeFavoriteTrain right after it.
        if (flag && !_tutorial)
            _selectFavoIndex = id;
    }

    /// <summary>Marks the pressed formation or takes its mark away. A mark too many costs the oldest.</summary>
    public void ChangeFavoriteTrain()
    {
        // The index is a place among the cells, not a row, so the formation is read from the cell
        // itself. An index without a cell ends the call.
        if (_list.Cells.ElementAtOrDefault(_selectFavoIndex) is not { } cell)
            return;
        var setId = cell.FormationSetId;
        // Remove returns false when the id was not marked, and only then is it added, at the end
        // as the newest.
        if (!_favoriteTrainIdList.Remove(setId))
            _favoriteTrainIdList.Add(setId);
        // One call adds at most one id, so dropping one is enough. With a maximum of 3, marking 12
        // in [4, 7, 9] gives [4, 7, 9, 12] and then [7, 9, 12].
        if (_favoriteTrainIdList.Count > GameDefs.MAX_FAVORITE_NUM)
            _favoriteTrainIdList.RemoveAt(0);
        // The formation that lost its mark may stand in another cell than the pressed one, so the
        // list is refilled as a whole.
        _list.Refill();
    }

    /// <summary>Couples a free front and rear car of an object's group. The reply names the formation for the editor.</summary>
    public void SetFomration(int objectId, string name)
    {
        // The coupling is queued before the formation list is requested, so that the list can
        // include the new formation. The notice waits for the success of the second request.
        new APIUserSetFormation(0, _rows.EndCarsOf(objectId)).Enqueue();
        new APIGetUserFormationList().OnSuccess(() => ConnectSucsess(name)).Enqueue();
        ConnectionManager.Instance.MultipleRequest();
    }

    /// <summary>
    /// The view travels along so that OnShow can restore the same filter and order on the way back.
    /// </summary>
    public void ToTrainFormation() => SceneController.Instance.NextScene(SceneId.TrainFormation, _view);

    private void ConnectSucsess(string name) => Prompts.Tell(
        name,
        GlobalText.Get(GlobalTextId.TRAIN_RUNNING.FORMATION_COMPLETION),
        GlobalTextId.BUTTON_TEXT.GO_TRAIN_FORMATION,
        _ => CloseDialog());

    private void CloseDialog()
    {
        // Asks the saved tutorial state again; in the lesson the tutorial manager is given the
        // next scene along with the new state.
        if (IsLesson)
            _tutorialManager.ConnectTutorialProgress(UserTutorial.TUTORIAL_STATE_GARAGE_END, SceneId.TrainFormation, true, false);
        else
            ToTrainFormation();
    }

    private void NowDisplayType(int type)
    {
        // Pressing the tab already shown changes nothing, and so cannot push the lesson a step
        // forward either.
        if ((DisplayTrainType)type == _nowDisplayTrain)
            return;
        _nowDisplayTrain = (DisplayTrainType)type;
        SetFillterData();
        // The switch to the free cars takes the lesson from step 0 to step 1.
        if (_tutorial)
            Teach(++_tutorialStep);
    }

    private void Teach(int step)
    {
        _tutorialManager.SetStep(step);
        // Steps 0 and 1 have a text; from step 2 on only the spotlight moves.
        if (step < LessonTexts.Length)
            _tutorialManager.Explain(LessonTexts[step]);
    }

    private void FilterButton() => _view.Filter.Edit(SetFillterButton, singleCars: !ShowsFormations);

    private void SetFillterButton(TrainFilter filter)
    {
        _view = _view with { Filter = filter };
        SetFillterData();
    }

    private void SetFillterData()
    {
        // Filtering restarts from the full lists in their first order, so a sort has to follow
        // each time.
        _rows.Filter(_view.Filter);
        SetSortData(_view);
    }

    private void SortTypeSelectButton() => DialogController.Instance.CreateDialog(
        DialogId.DialogSort, new DialogSort.OpenParam { sortType = (int)_nowSortType, buttonDeleg = SetSortButton });

    private void SetSortButton(int sortType)
    {
        if (DialogSort.IsChange(sortType, _nowSortType))
            SetSortData(_view with { _sortType = (GameDefs.SortType)sortType });
    }

    private void ChangeSortButton() => SetSortData(_view with { _ascendingFlag = !_view._ascendingFlag });

    private void SetSortData(GarageFillterData view)
    {
        _view = view;
        // Sort before counting and filling: the fill reads the sorted lists by index, and
        // _maxTrainNum is the bound it checks against.
        _rows.Sort(view._sortType, view._ascendingFlag);
        _maxTrainNum = ShowsFormations ? _rows.Formations.Count : _rows.Cars.Count;
        CreateObject();
        _tools.Show(view.Filter, GameDefs.SORT_TEXT[(int)view._sortType], view._ascendingFlag);
        _emptyNote.Active = _list.Count == 0;
        // An empty list has two causes: a filter that matches nothing, or no rows to begin with.
        _emptyNote.Text = view.Filter.IsOn ? "条件に合う車両がありません" : "編成に入っていない車両はありません";
    }

    private void CreateObject() => _list.Show(_maxTrainNum);

    /// <summary>Fills a cell that the list has moved to another row.</summary>
    private void FindObject(GaragePartsControll obj, int itemCount) => SetTrainData(itemCount, obj);

    private void SetTrainData(int index, GaragePartsControll cell)
    {
        if (index < 0 || index >= _maxTrainNum)
            return;
        if (!ShowsFormations)
        {
            var car = _rows.Cars[index];
            cell.SetNonConnectTrainParam(car.objectId, car.possessionNum, car.trainType, car.formationFlag, SetFomration);
            return;
        }
        var row = _rows.Formations[index];
        cell.SetIsDownAction = PushDownParts;
        cell.ChangeFavoriteTrain = ChangeFavoriteTrain;
        // The place in the cell pool, which PushDownParts receives on a press. It differs from the
        // row below once the list has scrolled and reused its cells.
        cell.SetIndexId = _list.Cells.ToList().IndexOf(cell);
        cell.DataIndexId = index;
        cell.SetFavoriteTrainFlag = _favoriteTrainIdList.Contains(row.trainFormationData.set_id);
        cell.SetConnectTrainData = row.trainFormationData;
        cell.FormationSetId = row.trainFormationData.set_id;
        // Comes last, because it reads the formation and the favourite flag set above to write the
        // car count, the repair mark and the heart.
        cell.SetConnectTrainParam(row.objectId);
    }

    private void AddMaxTrainCountButton()
    {
        // The button stays clickable when it is grey, so the limit is checked here as well.
        if (_tutorial || !CanExpand)
            return;
        // The shop's tab is chosen before the scene changes; without a current home scene the
        // assignment is skipped.
        HomeSceneSManager.Current?.ShopIndex = HomeSceneSManager.ItemShopTab;
        SceneController.Instance.NextScene(SceneId.ShopMain);
    }

    private void HelpButton()
    {
        if (!_tutorial)
            DialogWebView.Open(GameDefs.WEBVIEW_URL_HELP);
    }
}
