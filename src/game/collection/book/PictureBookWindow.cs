namespace Marbello.Game.Collection;

/// <summary>A cell of the picture book. A group's cell opens its cars, and a car's cell opens its figures.</summary>
public sealed partial class PictureBookWindow(Action<int> openGroup) : View
{
    private int trainID;
    private int count;
    private bool changeFlag;

    public void SetImage(TrainGroupData record, bool isCar)
    {
        var row = MasterDataManager.Instance.GetMasterObjectTrainRarityData(record.Id) ?? new();
        var find = UserDataManager.Instance.FindTrainDataManager;
        (trainID, changeFlag) = (record.Id, isCar);
        count = isCar && record.openFlag ? find.GetPossessionNum(record.Id, find.TrainData) : 0;

        _picture.Show(record.Id).IsCovered = !record.openFlag;
        _picture.Badge.Active = possessionNumText.Active = isCar;
        trainIDText.Text = isCar ? CarLook.NameOf(record.Id) : CarLook.SeriesOf(record.Id);
        trainIDText.Color = record.openFlag ? Theme.Ink : Theme.Slate;
        possessionNumText.Text = CarLook.OwnedText(row.id, count);
        _stars.Count = row.rarity;
    }

    private void OnClickQuestionButton()
    {
        if (changeFlag)
            DialogTrainData.Open(trainID, trainIDText.Text, count);
        else
            openGroup(trainID);
    }
}
