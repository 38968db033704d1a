using System.Globalization;

namespace Marbello.Game.Collection;

/// <summary>A cell of the garage: a formation or a free car.</summary>
public sealed partial class GaragePartsControll(Garage garage) : View
{
    /// <summary>Seconds of holding that make a favourite.</summary>
    private const float TAP_WAIT = 0.5f;
    private const string TRAIN_RARETY_FORM = "【★ {0}】";

    private TrainFormationData? _connectTrainData;
    private NonConnectTrainData _car;

    private static UserDataManager User => UserDataManager.Instance;

    public void SetConnectTrainParam(ConnectTrainData row, bool favorite)
    {
        var formation = row.trainFormationData;
        SetTrainParam(row.objectId, row.rare, GameDefs.TRAIN_TYPE_TOP, formation);
        _nameText.Text = CarLook.SeriesOf(row.objectId);
        _countText.Text = $"{formation.MemberIds.Count()} 両";
        _infoText.Text = favorite ? "お気に入り" : "長押しでお気に入り";
        _favoriteIcon.Active = favorite;
    }

    public void SetNonConnectTrainParam(NonConnectTrainData row)
    {
        _car = row;
        SetTrainParam(row.objectId, row.rare, row.trainType, formation: null);
        _countText.Text = $" × {row.possessionNum}";
        _infoText.Text = CarLook.SeriesOf(row.objectId);
        CoupleButton.Active = row.formationFlag;
    }

    /// <summary>A front car appears as its group's tractor.</summary>
    private void SetTrainParam(int objectId, int rare, int trainType, TrainFormationData? formation)
    {
        var shown = CarFace.Of(objectId);
        _connectTrainData = formation;
        _nameText.Text = CarLook.NameOf(shown);
        _picture.Show(shown).ShowFrame(rare, trainType);
        _picture.Badge.Active = formation is null;
        _stars.Count = rare;
        _specialIcon.Active = MasterDataManager.Instance.GetEventSpecificTrain(shown);
        InitializeActive(formation);
    }

    /// <summary>Takes away every mark of what the cell showed before.</summary>
    private void InitializeActive(TrainFormationData? formation)
    {
        _repairMark.Active = formation is { repair_flag: true };
        _formationButton.Active = formation is not null;
        _formationButton.Tint = _repairMark.Active ? GameDefs.NON_CLICK_COLOR : GameDefs.ON_CLICK_COLOR;
        CoupleButton.Active = _favoriteIcon.Active = false;
    }

    private void SelectFavoriteTrainUP()
    {
        if (User.UserTutorial.tutorial_id == UserTutorial.TUTORIAL_STATE_GACHA_END)
            return;
        if (_connectTrainData is null)
            DialogTrainData.Open(_car.objectId, _nameText.Text, _car.possessionNum);
        else if (_panel.PushTime >= TAP_WAIT)
            garage.ChangeFavoriteTrain(_connectTrainData.set_id);
    }

    private void FormationSceneTramsition()
    {
        if (_connectTrainData is { repair_flag: false } formation)
        {
            User.UserRunningData.FormationIndex = formation.set_id;
            garage.ToTrainFormation();
            return;
        }
        Prompts.Tell(null, GlobalText.Get(GlobalTextId.COMMON_DIALOG.NON_SET_FORMATION), GlobalTextId.BUTTON_TEXT.CONFIMATION);
    }

    private void NewTransformButton()
    {
        var objectId = _car.objectId;
        var title = string.Format(CultureInfo.InvariantCulture, TRAIN_RARETY_FORM, _car.rare) + _nameText.Text;
        var question = GlobalText.Get(GlobalTextId.TRAIN_RUNNING.FORMATION_CONNECT_CONF);
        Prompts.Ask(title, question, Answered, GlobalTextId.BUTTON_TEXT.CONNECTION);

        void Answered(object? answer)
        {
            if (!DialogYesNo.IsYes(answer))
                return;
            garage.SetFomration(objectId, title);
            SimpleAudioManager.Instance.PlayJingle(SimpleAudioManager.JingleType.Jingle_002_BPM152);
        }
    }
}
