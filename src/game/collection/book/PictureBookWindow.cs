namespace Marbello.Game.Collection;

/// <summary>A cell of the picture book. A group's cell opens its cars, and a car's cell opens its figures.</summary>
public sealed partial class PictureBookWindow(Action<int> openGroup) : View
{
    private int _trainId;
    private int _count;
    private bool _isCar;

    public void SetImage(TrainGroupData record, bool isCar)
    {
        var row = MasterDataManager.Instance.GetMasterObjectTrainRarityData(record.Id) ?? new();
        var find = UserDataManager.Instance.FindTrainDataManager;
        (_trainId, _isCar) = (record.Id, isCar);
        _count = isCar && record.openFlag ? find.GetPossessionNum(record.Id, find.TrainData) : 0;

        _picture.Show(record.Id).IsCovered = !record.openFlag;
        _picture.Badge.Active = _possessionNumText.Active = isCar;
        _trainIDText.Text = isCar ? CarLook.NameOf(record.Id) : CarLook.SeriesOf(record.Id);
        _trainIDText.Color = record.openFlag ? Theme.Ink : Theme.Slate;
        _possessionNumText.Text = CarLook.OwnedText(row.id, _count);
        _stars.Count = row.rarity;
    }

    private void OnClickQuestionButton()
    {
        if (_isCar)
            DialogTrainData.Open(_trainId, _trainIDText.Text, _count);
        else
            openGroup(_trainId);
    }
}
