namespace Marbello.Game.Collection;

/// <summary>Lengthens, shortens or releases the formation of <see cref="UserRunningData.FormationIndex"/>.</summary>
public sealed partial class TrainFormation : PageScreen
{
    private readonly Dictionary<int, FormationTrainObjectControll> _setTrainObjectCtrl = [];
    private readonly int _setId = User.UserRunningData.FormationIndex;
    private readonly FormationDraft _draft = new(User.GetFromationID(User.UserRunningData.FormationIndex) ?? new());

    private static UserDataManager User => UserDataManager.Instance;

    public override void OnStart()
    {
        base.OnStart();
        SimpleAudioManager.Instance.EnsureBGM(GameDefs.MAP_TRAIN_FORM_BGM_NAME);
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
        var cell = new FormationTrainObjectControll(
            FormationDraft.ObjectOf(key),
            _draft.CanAddBehind(key) ? () => AddPositionButton(key) : null,
            _draft.CanRemove(key) ? () => CancelButton(key) : null);
        return _setTrainObjectCtrl[key] = _contentObjectRect.Add(cell.Named($"{key}"));
    }

    private void AddPositionButton(int id)
    {
        if (_draft.IsFull)
        {
            Tell(_candidates.Title, GlobalTextId.TRAIN_RUNNING.FORMATION_LIMIT);
        }
        else if (_candidates is { IsSliding: false, Current: { } candidate } && _draft.Insert(candidate, behind: id) is { } key)
        {
            var cell = CreateCell(key);
            cell.SiblingIndex = _setTrainObjectCtrl[id].SiblingIndex + 1;
            cell.Scale = new(ArrivalScale);
            cell.ScaleTo(1, ArrivalSeconds);
            UpdateDrawStatus();
        }
    }

    private void CancelButton(int id)
    {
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
        answer =>
        {
            if (DialogYesNo.IsNo(answer))
                TransitionScene();
            else
                SaveButton();
        },
        GlobalTextId.BUTTON_TEXT.DONE_SAVE,
        GlobalTextId.BUTTON_TEXT.NO_SAVE);

    private void SaveButton() => ConnectAPI(_draft.PostedIds, CreateSaveDialog);

    private void ReleaseButton()
    {
        var formations = User.TrainFormationList;
        if (formations._formationList.Count <= 1)
        {
            Tell("", GlobalTextId.TRAIN_RUNNING.FORMATION_NOT_RELEASE, TransitionScene);
            return;
        }

        if (formations._favoritrTrainSetIDList is [not 0, ..] favourites)
        {
            favourites.Remove(_setId);
            new APIUserFavoriteTrain(favourites).Enqueue();
        }
        ConnectAPI([], CreateReleaseDialog);
    }

    private void ConnectAPI(IEnumerable<int> cars, Action done)
    {
        new APIUserSetFormation(_setId, cars).Enqueue();
        new APIGetUserFormationList().OnSuccess(done).Enqueue();
        ConnectionManager.Instance.MultipleRequest();
    }

    private void CreateSaveDialog() => Tell(_candidates.Title, GlobalTextId.TRAIN_RUNNING.FORMATION_SAVE, TransitionScene);

    private void CreateReleaseDialog() => Tell(_candidates.Title, GlobalTextId.TRAIN_RUNNING.FORMATION_RELEASE, TransitionScene);

    private static void Tell(string title, int textId, Action? closed = null) =>
        Prompts.Tell(title, GlobalText.Get(textId), GlobalTextId.BUTTON_TEXT.CONFIMATION, _ => closed?.Invoke());

    private void TransitionScene() =>
        SceneController.Instance.BackScene(SceneId.None, _openParam as GarageFillterData, fade: true);
}
