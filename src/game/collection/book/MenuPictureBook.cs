namespace Marbello.Game.Collection;

/// <summary>Every car of the game, by group, with those that the player has never obtained covered.</summary>
public sealed partial class MenuPictureBook : PageScreen
{
    private List<TrainGroupData> trainGroupData = [];

    /// <summary>The entries of the book that are open.</summary>
    private int possessionNum;

    /// <summary>The records shown.</summary>
    private int maxTrainNum;

    /// <summary>The cars of one group are shown, not the groups.</summary>
    private bool changeFlag;

    public override void OnStart()
    {
        base.OnStart();
        var book = TrainGroupData.Cars();
        possessionNum = book.Count(car => car.openFlag);
        PossessionNumText.Show($"{possessionNum}/{book.Count}", possessionNum, book.Count);
        UserBookDataChange();
    }

    public override void OnEnd() => HomeSceneSManager.Current?.ReleaseBackButton(OnClickBackButton);

    private void OnClickBackButton()
    {
        HomeSceneSManager.Current?.ReleaseBackButton(OnClickBackButton);
        UserBookDataChange();
    }

    private void UserBookDataChange() => DataForm("すべての形式", TrainGroupData.Groups(), cars: false);

    private void ChangeButton(int trainId)
    {
        HomeSceneSManager.Current?._onClickBackButton = OnClickBackButton;
        DataForm(CarLook.SeriesOf(trainId), TrainGroupData.CarsOf(trainId), cars: true);
    }

    /// <summary>Builds the cells anew for other records, from the top.</summary>
    private void DataForm(string heading, List<TrainGroupData> records, bool cars)
    {
        (PossessionNumText.Heading, trainGroupData, changeFlag, maxTrainNum) = (heading, records, cars, records.Count);
        _list.Show(maxTrainNum);
    }

    private void DrawObject(PictureBookWindow obj, int itemCount)
    {
        if (!changeFlag)
            obj.SetDataDeleg = ChangeButton;
        obj.SetImage(trainGroupData[itemCount], changeFlag);
    }
}
