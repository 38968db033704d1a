namespace Marbello.Game.Collection;

/// <summary>Every car of the game, by group, with those that the player has never obtained covered.</summary>
public sealed partial class MenuPictureBook : PageScreen
{
    private List<TrainGroupData> trainGroupData = [];

    /// <summary>The cars of one group are shown, not the groups.</summary>
    private bool changeFlag;

    public override void OnStart()
    {
        base.OnStart();
        var book = TrainGroupData.Cars();
        var opened = book.Count(car => car.openFlag);
        _progress.Show($"{opened}/{book.Count}", opened, book.Count);
        UserBookDataChange();
    }

    public override void OnEnd() => HomeSceneSManager.Current?.ReleaseBackButton(OnClickBackButton);

    private void OnClickBackButton() => UserBookDataChange();

    private void UserBookDataChange() => Show("すべての形式", TrainGroupData.Groups(), cars: false);

    private void ChangeButton(int trainId)
    {
        HomeSceneSManager.Current?._onClickBackButton = OnClickBackButton;
        Show(CarLook.SeriesOf(trainId), TrainGroupData.CarsOf(trainId), cars: true);
    }

    private void Show(string heading, List<TrainGroupData> records, bool cars)
    {
        (_progress.Heading, trainGroupData, changeFlag) = (heading, records, cars);
        _list.Show(records.Count);
    }

    private void DrawObject(PictureBookWindow cell, int index) => cell.SetImage(trainGroupData[index], changeFlag);
}
