/*
 * Fills a garage cell and answers its buttons and presses. The garage calls SetConnectTrainParam
 * for a formation or SetNonConnectTrainParam for a free car; both start with SetTrainParam, which
 * clears the old marks, and both set _connectTrainFlag, which decides what a press means. On a
 * formation, a press reports the cell's place and a long one toggles the favourite. On a free car,
 * it opens the details dialog. The buttons lead to the editor or ask before coupling.
 */
using System.Globalization;

namespace Marbello.Game.Collection;

/// <summary>A cell of the garage: a formation or a free car.</summary>
public sealed partial class GaragePartsControll : View
{
    /// <summary>Seconds of holding that make a favourite.</summary>
    private const float TAP_WAIT = 0.5f;
    private const string TRAIN_RARETY_FORM = "【★ {0}】";

    /// <summary>
    /// One object serves the cell for good; each fill with a free car overwrites its values.
    /// </summary>
    private readonly DialogTrainData.OpenParam _dialogParam = new();
    private TrainFormationData? _connectTrainData;
    private bool _connectTrainFlag;
    private bool _favoriteFlag;
    private int _rare;
    private int _objectId;
    private FormationDeleg? _setFormationDeleg;
    private Action<bool, int>? _isDown;
    private Action? _changeFavorite;

    /// <summary>Couples a new formation of an object's group; the name titles the notice.</summary>
    public delegate void FormationDeleg(int objectId, string name);

    public Garage? SetGarage { get; set; }

    public TrainFormationData? SetConnectTrainData
    {
        get => _connectTrainData;
        set => _connectTrainData = value;
    }

    public int FormationSetId { get; set; }

    public bool SetFavoriteTrainFlag
    {
        get => _favoriteFlag;
        // Sets the flag and the heart together. A later SetTrainParam hides the heart again, so
        // SetConnectTrainParam restores it from the flag.
        set => _favoriteFlag = _favoriteIcon.Active = value;
    }

    /// <summary>The cell's place among the garage's cells.</summary>
    public int SetIndexId { get; set; }

    /// <summary>The row that the cell shows.</summary>
    public int DataIndexId { get; set; }

    /// <summary>Told when the panel of a formation is pressed (true) and let go (false), with the cell's place.</summary>
    public Action<bool, int>? SetIsDownAction
    {
        set => _isDown = value;
    }

    public Action? ChangeFavoriteTrain
    {
        set => _changeFavorite = value;
    }

    /// <summary>The cars of the formation shown.</summary>
    public int TrainCount { get; private set; }

    private static UserDataManager User => UserDataManager.Instance;

    public void SetConnectTrainParam(int objectId)
    {
        SetTrainParam(objectId);
        var formation = _connectTrainData ?? new();
        _nameText.Text = CarLook.SeriesOf(objectId);
        // Passenger ids plus front ids plus one: 3 passenger ids and 1 front id give 5.
        TrainCount = formation.passenger_id.Length + formation.front_id.Length + 1;
        _countText.Text = $"{TrainCount} 両";
        _formationButton.Active = true;
        _picture.ShowFrame(_rare, GameDefs.TRAIN_TYPE_TOP);
        _picture.Badge.Active = false;
        _repairMark.Active = formation.repair_flag;
        // A formation under repair only looks disabled. Its button still takes clicks, and
        // FormationSceneTramsition answers them with a notice.
        _formationButton.Tint = formation.repair_flag ? GameDefs.NON_CLICK_COLOR : GameDefs.ON_CLICK_COLOR;
        _favoriteIcon.Active = _favoriteFlag;
        _infoText.Text = _favoriteFlag ? "お気に入り" : "長押しでお気に入り";
        _connectTrainFlag = true;
    }

    public void SetNonConnectTrainParam(
        int objectId, int possessionNum, int trainType, bool formationPossible, FormationDeleg deleg)
    {
        // Has to run first: it sets the rarity and the name that the frame and the dialog values
        // below are taken from.
        SetTrainParam(objectId);
        _setFormationDeleg = deleg;
        _countText.Text = $" × {possessionNum}";
        _infoText.Text = CarLook.SeriesOf(objectId);
        CoupleButton.Active = formationPossible;
        _picture.ShowFrame(_rare, trainType);
        _picture.Badge.Active = true;
        (_dialogParam.trainType, _dialogParam.objectId, _dialogParam.possessionNum) = (trainType, objectId, possessionNum);
        (_dialogParam.rare, _dialogParam.trainName, _dialogParam.trainTypeText) = (_rare, _nameText.Text, _infoText.Text);
        // Cells are reused, so the flag has to be taken back after a formation was shown here.
        _connectTrainFlag = false;
    }

    /// <summary>A front car appears as its group's tractor; the rarity stays the object's own.</summary>
    private void SetTrainParam(int objectId)
    {
        InitializeActive();
        var shown = CarFace.Of(objectId);
        _objectId = objectId;
        // Looked up by the object's own id, not by the one shown; 0 when there is no master data
        // for it.
        _rare = MasterDataManager.Instance.GetMasterObjectTrainRarityData(objectId)?.rarity ?? 0;
        _nameText.Text = CarLook.NameOf(shown);
        _picture.Show(shown);
        _stars.Count = _rare;
        _specialIcon.Active = MasterDataManager.Instance.GetEventSpecificTrain(shown);
    }

    /// <summary>Takes away every mark of what the cell showed before.</summary>
    private void InitializeActive()
    {
        _formationButton.Active = false;
        _formationButton.Tint = GameDefs.ON_CLICK_COLOR;
        CoupleButton.Active = _repairMark.Active = _favoriteIcon.Active = false;
    }

    private void SelectFavoriteTrainDown()
    {
        // Only formations report a press, since free cars cannot be favourites.
        if (_connectTrainFlag)
            _isDown?.Invoke(true, SetIndexId);
    }

    private void SelectFavoriteTrainUP()
    {
        // While the lesson runs, releasing the panel does nothing, so neither the dialog nor a
        // favourite can interrupt it.
        if (User.UserTutorial.tutorial_id == UserTutorial.TUTORIAL_STATE_GACHA_END)
            return;
        if (!_connectTrainFlag)
        {
            DialogController.Instance.CreateDialog(DialogId.DialogTrainData, _dialogParam);
            return;
        }
        // The release is reported before the favourite changes; the garage keeps the index from
        // the press, which the change relies on.
        _isDown?.Invoke(false, SetIndexId);
        // A hold of exactly 0.5 seconds counts. A shorter tap on a formation has no further
        // effect.
        if (_panel.PushTime >= TAP_WAIT)
            _changeFavorite?.Invoke();
    }

    private void FormationSceneTramsition()
    {
        if (_connectTrainData is { repair_flag: true })
        {
            Prompts.Tell(
                null, GlobalText.Get(GlobalTextId.COMMON_DIALOG.NON_SET_FORMATION), GlobalTextId.BUTTON_TEXT.CONFIMATION);
            return;
        }
        // The editor's formation is chosen by set id, and this has to be stored before the scene
        // changes.
        User.UserRunningData.FormationIndex = FormationSetId;
        SetGarage?.ToTrainFormation();
    }

    private void NewTransformButton()
    {
        // Taken now, because the cell may be refilled with another car while the question is open.
        // The answer then still couples the object that was asked about.
        var (objectId, deleg) = (_objectId, _setFormationDeleg);
        var title = string.Format(CultureInfo.InvariantCulture, TRAIN_RARETY_FORM, _rare) + _nameText.Text;
        var question = GlobalText.Get(GlobalTextId.TRAIN_RUNNING.FORMATION_CONNECT_CONF);
        Prompts.Ask(title, question, Answered, GlobalTextId.BUTTON_TEXT.CONNECTION, GlobalTextId.BUTTON_TEXT.BACK);

        void Answered(object? answer)
        {
            if (!DialogYesNo.IsYes(answer))
                return;
            // The title of the question is passed on and becomes the title of the completion
            // notice.
            deleg?.Invoke(objectId, title);
            SimpleAudioManager.Instance.PlayJingle(SimpleAudioManager.JingleType.Jingle_002_BPM152);
        }
    }
}
