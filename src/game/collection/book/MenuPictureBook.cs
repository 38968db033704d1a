namespace Marbello.Game.Collection;

/// <summary>Every car of the game, by group, with those that the player has never obtained covered.</summary>
public sealed partial class MenuPictureBook : PageScreen
{
    private List<TrainGroupData> _trainGroupData = [];
    private bool _showsCars;

    public override void OnStart()
    {
        base.OnStart();
        var book = UserDataManager.Instance.PossessionData._userBookList;
        var opened = book.Count(entry => entry.open_flag);
        _progress.Show($"{opened}/{book.Count}", opened, book.Count);
        ShowGroups();
    }

    public override void OnEnd() => HomeSceneSManager.Current?.ReleaseBackButton(ShowGroups);

    private void ShowGroups() => Show("すべての形式", TrainGroupData.Groups(), cars: false);

    private void ChangeButton(int trainId)
    {
        HomeSceneSManager.Current?._onClickBackButton = ShowGroups;
        Show(CarLook.SeriesOf(trainId), TrainGroupData.CarsOf(trainId), cars: true);
    }

    private void Show(string heading, List<TrainGroupData> records, bool cars)
    {
        (_progress.Heading, _trainGroupData, _showsCars) = (heading, records, cars);
        _list.Show(records.Count);
    }

    private void DrawObject(PictureBookWindow cell, int index) => cell.SetImage(_trainGroupData[index], _showsCars);
}
