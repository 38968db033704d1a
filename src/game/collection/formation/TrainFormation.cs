/*
 * Runs the formation editor, in which the draft holds the order of the cars and a dictionary holds
 * the cell for each key. OnStart makes the first cells; their plus and close buttons then change
 * draft and cells together and end in UpdateDrawStatus. Edits stay local until ConnectAPI, to
 * which the save button, the back button's question and a permitted release lead. It queues the
 * whole formation and a reload of the list, whose success brings the notice that leaves the
 * screen.
 */
namespace Marbello.Game.Collection;

/// <summary>Lengthens, shortens or releases the formation of <see cref="UserRunningData.FormationIndex"/>.</summary>
public sealed partial class TrainFormation : PageScreen
{
    private readonly Dictionary<int, FormationTrainObjectControll> _setTrainObjectCtrl = [];
    private readonly int _setId = User.UserRunningData.FormationIndex;
    /// <summary>
    /// The draft keeps its own list of keys, so leaving without saving needs no undo.
    /// </summary>
    private readonly FormationDraft _draft = new(User.GetFromationID(User.UserRunningData.FormationIndex) ?? new());
    private readonly int _nowAllSetTrainNum = User.TrainFormationList._formationList.Count;

    /// <summary>The request to send releases the formation; it is also what its notice says.</summary>
    private bool _releaseFlag;

    /// <summary>The request to send dissolves the formation, which then leaves the favourites.</summary>
    private bool _allReleaseFllag;

    /// <summary>What the garage hands over, to be handed back; null from anywhere else.</summary>
    private GarageFillterData? fillterData;

    private static UserDataManager User => UserDataManager.Instance;

    public override void OnStart()
    {
        base.OnStart();
        fillterData = _openParam as GarageFillterData;
        SimpleAudioManager.Instance.EnsureBGM(GameDefs.MAP_TRAIN_FORM_BGM_NAME);
        // Back asks whether to save instead of leaving at once; OnEnd gives the button up again
        // with the same method.
        HomeSceneSManager.Current?._onClickBackButton = SaveDialog;
        CreateFormationObject();
        _candidates.CreateTrainDataObject(_draft);
        InitText();
        UpdateDrawStatus();
    }

    public override void OnShowing()
    {
        if (User.UserTutorial.tutorial_id == UserTutorial.TUTORIAL_STATE_GARAGE_END)
            DialogTutorial.Open(UserTutorial.DIALOG_TEXT_ID_GO_GARAGE_03, GoHome);

        static void GoHome() => SceneController.Instance.BackScene(SceneId.HomeMain);
    }

    public override void OnEnd() => HomeSceneSManager.Current?.ReleaseBackButton(SaveDialog);

    private static void OnClickHelpButton() => DialogWebView.Open(GameDefs.WEBVIEW_URL_HELP);

    private void CreateFormationObject()
    {
        foreach (var key in _draft.Keys)
            CreateCell(key);
    }

    private void InitText() => (_groupNameText.Text, _rareIcon.Count) = (_draft.Figures.Name, _draft.Figures.Rarity);

    private FormationTrainObjectControll CreateCell(int key)
    {
        var cell = _contentObjectRect.Add(new FormationTrainObjectControll().Named($"{key}"));
        cell.SetAddButtonDelegate(AddPositionButton);
        cell.SetCancelButtonDelegate(CancelButton);
        cell.SetIndexKey = key;
        // The draft must already hold the key. The flags need no later refresh, because edits
        // happen only between the head and the rear car. With a tractor, a front, a middle and a
        // rear car, the head is 2 long: the front car gets only the plus, the middle car both
        // buttons, the other two none.
        cell.NonAddButtonDraw(_draft.CanAddBehind(key));
        cell.NonCancelButtonDraw(_draft.CanRemove(key));
        cell.SetImage(FormationDraft.ObjectOf(key));
        return _setTrainObjectCtrl[key] = cell;
    }

    private void AddPositionButton(int id)
    {
        // The limit counts tractors too. Under it, a press does nothing while the strip slides,
        // when the group has no candidate or when no car of the kind is free.
        if (_draft.IsFull)
        {
            Tell(_candidates.Title, GlobalTextId.TRAIN_RUNNING.FORMATION_LIMIT);
        }
        else if (_candidates is { IsSliding: false, Current: { } candidate } && _draft.Insert(candidate, behind: id) is { } key)
        {
            var cell = CreateCell(key);
            // Insert has put the key right behind id in the draft, so the new cell must take the
            // same place in the row.
            cell.SiblingIndex = _setTrainObjectCtrl[id].SiblingIndex + 1;
            cell.Scale = new(ArrivalScale);
            cell.ScaleTo(1, ArrivalSeconds);
            UpdateDrawStatus();
        }
    }

    private void CancelButton(int id)
    {
        // Taking the cell out of the dictionary first makes a second press for the same key do
        // nothing.
        if (_candidates.IsSliding || !_setTrainObjectCtrl.Remove(id, out var cell))
            return;
        cell.Destroy();
        _draft.Remove(id);
        UpdateDrawStatus();
    }

    private void UpdateDrawStatus()
    {
        var figures = _draft.Figures;
        (_DistanceMater.Value, _DistanceMaterText.Text) = (figures.Distance.Value, figures.DistanceText);
        (_SpeedMater.Value, _SpeedMaterText.Text) = (figures.Speed.Value, figures.SpeedText);
        _trainLinkingNumText.Text = $"{_draft.Keys.Count}";
        _candidates.SetText();
    }

    private void SaveDialog() => Prompts.Ask(
        title: null,
        GlobalText.Get(GlobalTextId.TRAIN_RUNNING.FORMATION_SAVE_CONF),
        ConnectAPI,
        GlobalTextId.BUTTON_TEXT.DONE_SAVE,
        GlobalTextId.BUTTON_TEXT.NO_SAVE);

    private void SaveButton() => ConnectAPI(null);

    private void ReleaseButton()
    {
        _releaseFlag = true;
        // The last formation cannot be dissolved: nothing is sent, and closing the notice leaves
        // the screen.
        if (_nowAllSetTrainNum > 1)
        {
            _allReleaseFllag = true;
            ConnectAPI(null);
            return;
        }
        Tell("", GlobalTextId.TRAIN_RUNNING.FORMATION_NOT_RELEASE, TransitionScene);
    }

    /// <summary>Saves or releases; the no of the question to save leaves with nothing sent.</summary>
    private void ConnectAPI(object? closeParam)
    {
        if (DialogYesNo.IsNo(closeParam))
        {
            TransitionScene();
            return;
        }
        // A list that is empty or starts with 0 is skipped. Otherwise the id leaves the list
        // before the server has answered.
        if (_allReleaseFllag && User.TrainFormationList._favoritrTrainSetIDList is [not 0, ..] favourites)
        {
            favourites.Remove(_setId);
            new APIUserFavoriteTrain(favourites).Enqueue();
        }
        // An empty list of ids dissolves the formation; otherwise the full order is sent, not just
        // the changes.
        new APIUserSetFormation(_setId, _allReleaseFllag ? [] : _draft.PostedIds).Enqueue();
        // The notice waits for the reloaded list, and closing it leaves the screen.
        new APIGetUserFormationList().OnSuccess(_releaseFlag ? CreateReleaseDialog : CreateSaveDialog).Enqueue();
        ConnectionManager.Instance.MultipleRequest();
    }

    private void CreateSaveDialog() => Tell(_candidates.Title, GlobalTextId.TRAIN_RUNNING.FORMATION_SAVE, TransitionScene);

    private void CreateReleaseDialog() => Tell(_candidates.Title, GlobalTextId.TRAIN_RUNNING.FORMATION_RELEASE, TransitionScene);

    private static void Tell(string title, int textId, Action? closed = null) =>
        Prompts.Tell(title, GlobalText.Get(textId), GlobalTextId.BUTTON_TEXT.CONFIMATION, _ => closed?.Invoke());

    private void TransitionScene() =>
        SceneController.Instance.BackScene(SceneId.None, fillterData, fade: true);
}
