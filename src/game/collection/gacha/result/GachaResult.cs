/*
 * Leads the player from a finished roll to the list of its results. OnStart copies the results and
 * works out the top rarity and whether to offer the garage; OnShow fills the grid and opens the
 * dialogs over it. A BC draw shows its boxes, another draw the movie and then the cars page by
 * page, and each path ends in DrawGachaResultList. That brings back the music which OnStart
 * stopped, then goes on to the tutorial, the bonus notice or the garage question.
 */
namespace Marbello.Game.Collection;

/// <summary>Presents the last draw, lists all that it gave and offers the same draw again.</summary>
public sealed partial class GachaResult : DrawScreen
{
    private List<GachaResultData> _resultDataList = [];
    private int _maxRare;
    private int _recucleBC;
    private bool _formationFlag;

    public override void OnStart()
    {
        base.OnStart();
        SimpleAudioManager.Instance.StopBGM();
        SetGachaResultData();
        _gachaName.Text = User.GachaList._selectGachaName;
        _retry.Show(new Price(User.GachaList._selectGachaType, User.GachaList._price));
    }

    public override void OnShow()
    {
        base.OnShow();
        // An empty result has nothing to present, but the music and the prompts still have to
        // come.
        if (_resultDataList.Count == 0)
        {
            DrawGachaResultList();
            return;
        }

        CreateObject();
        if (User.GachaList._selectGachaType == GameDefs.GACHA_CONSUME_TYPE_BC)
        {
            var boxes = new DialogGachaBCPerformance.OpenParam { _resultDataList = _resultDataList };
            DialogController.Instance.CreateDialog(DialogId.DialogGachaBCPerformance, boxes, _ => DrawGachaResultList());
        }
        else
        {
            var movie = new DialogGachaPerformance.OpenParam { rare = _maxRare };
            DialogController.Instance.CreateDialog(DialogId.DialogGachaPerformance, movie, _ => OpenResult());
        }
    }

    /// <summary>Going back must never replay a draw.</summary>
    public override void OnHide() => SceneController.Instance.PopSelectHistory(SceneId.GachaResult);

    protected override APIGachaRoll NewRoll(int gachaId, int count) => base.NewRoll(gachaId, count).OnFailure(ConnectFailed);

    /// <summary>The screen stays, and so does the lock of its retry button.</summary>
    private static void ConnectFailed(Error? error)
    {
    }

    private static bool IsCar(GachaResultData result) => result.type == GameDefs.OBJECT_TYPE_TRAIN;

    /// <summary>
    /// Gives 0 for a car without rarity data, so it never raises the top rarity.
    /// </summary>
    private static int RarityOf(GachaResultData car) =>
        MasterDataManager.Instance.GetMasterObjectTrainRarityData(car.object_id)?.rarity ?? 0;

    private static void OpenTutorialDialog() => DialogTutorial.Open(UserTutorial.DIALOG_TEXT_ID_GACHA_END, CloseDialogTutorial);

    private static void CloseDialogTutorial() => SceneController.Instance.BackScene(SceneId.HomeMain);

    private static void TrainsitionGarage() => LeaveFor(SceneId.Garage);

    private static void ConnectGarage(object? answer)
    {
        if (!DialogYesNo.IsYes(answer))
            return;

        // Both requests are queued before MultipleRequest is called, and the change of scene hangs
        // on the success of the formation list.
        new APIGetUserObjectPossession().Enqueue();
        new APIGetUserFormationList().OnSuccess(TrainsitionGarage).Enqueue();
        ConnectionManager.Instance.MultipleRequest();
    }

    private void SetGachaResultData()
    {
        (_resultDataList, _recucleBC) = ([.. User.GachaResult._gachaResultList], User.GachaResult.getBonusCoin);
        var (find, cars) = (User.FindTrainDataManager, _resultDataList.FindAll(IsCar));
        var outside = find.GetNonFormationTrain();
        // Max would throw on an empty sequence, so a draw without cars gets a top rarity of 0.
        _maxRare = cars.Select(RarityOf).DefaultIfEmpty().Max();
        // Set when the finder reports one of the cars, or when a set holds a car after its first
        // entry. Two cars in one group are therefore enough, while a lone car depends on the
        // finder.
        _formationFlag = cars.Exists(car => find.GetFormationFlag(car.object_id, outside))
            || _resultDataList.GroupBy(result => result.set_group).Any(set => set.Skip(1).Any(IsCar));
    }

    private void CreateObject()
    {
        foreach (var result in _resultDataList)
        {
            if (IsCar(result))
                _contentRect.Add(new GachaPartsTrain().Fill()).SetParam(result.object_id, result.num, RarityOf(result));
            else
                _contentRect.Add(new ItemListPartsControll().Fill()).SetParam(result.object_id, result.type, result.num, false);
        }
    }

    private void OpenResult() =>
        DialogController.Instance.CreateDialog(DialogId.DialogGachaResult, null, _ => DrawGachaResultList(), startEffect: false);

    private void DrawGachaResultList()
    {
        SimpleAudioManager.Instance.EnsureBGM(GameDefs.GACHA_BGM_NAME);
        // The tutorial takes the place of both the notice and the garage question. Otherwise a
        // bonus above 0 is told first, and the question waits for the answer to that notice.
        if (User.UserTutorial.tutorial_id == UserTutorial.TUTORIAL_STATE_GACHA_END)
        {
            OpenTutorialDialog();
        }
        else if (_recucleBC > 0)
        {
            var notice = GlobalText.Format(GlobalTextId.GACHA.GACHA_REDUCTION, _recucleBC);
            Prompts.Tell(null, notice, GlobalTextId.BUTTON_TEXT.CONFIMATION, _ => OpenGarage());
        }
        else
        {
            OpenGarage();
        }
    }

    private void OpenGarage()
    {
        // Without the flag nothing opens, and the list simply stays on the screen.
        if (_formationFlag)
            Prompts.Ask(
                null, GlobalText.Get(GlobalTextId.GACHA.GACHA_FORMATIN_CHECK), ConnectGarage, GlobalTextId.BUTTON_TEXT.GO_GARAGE);
    }

    private void OnClickRetlyButton() => RetryRoll();

    private void RetryRoll()
    {
        var last = User.GachaList;
        // Rebuilds the row from the stored choice, whose type and price are also what OnStart
        // shows on the retry button.
        var row = new MasterGachaInfoData
        {
            gacha_id = last._selectGachaId,
            count = last._rollNum,
            consume_type = last._selectGachaType,
            price = last._price,
        };
        BeginDraw(row, last._selectGachaName);
    }
}
