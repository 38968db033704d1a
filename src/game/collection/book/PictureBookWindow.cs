/*
 * Draws one record of the picture book and answers a press on it. SetImage keeps the record's
 * values in fields, because the press comes later and acts on whatever the cell showed last. The
 * flag isCar decides both what is drawn and where a press leads.
 */
namespace Marbello.Game.Collection;

/// <summary>A cell of the picture book. A group's cell opens its cars, and a car's cell opens its figures.</summary>
public sealed partial class PictureBookWindow : View
{
    private int trainID;
    private bool newFlag;
    private bool openFlag;
    private bool changeFlag;
    private string objectName = "";
    private int count;
    private SetData? _setDataDeleg;

    /// <summary>Opens the cars of the group of a train id.</summary>
    public delegate void SetData(int trainId);

    /// <summary>
    /// DrawObject sets this only while groups are shown. A cell that later shows a car may still
    /// hold it, but changeFlag then sends the press to the dialog instead.
    /// </summary>
    public SetData? SetDataDeleg
    {
        set => _setDataDeleg = value;
    }

    public void SetImage(MenuPictureBook.TrainGroupData record, bool isCar)
    {
        (trainID, newFlag, openFlag, changeFlag) = (record.Id, record.newFlag, record.openFlag, isCar);
        var row = MasterDataManager.Instance.GetMasterObjectTrainRarityData(trainID) ?? new();
        var find = UserDataManager.Instance.FindTrainDataManager;
        // A covered entry counts as 0 without a lookup.
        count = openFlag ? find.GetPossessionNum(trainID, find.TrainData) : 0;
        objectName = CarLook.NameOf(trainID);

        _picture.Show(trainID).IsCovered = !openFlag;
        _picture.Badge.Active = possessionNumText.Active = isCar;
        trainIDText.Text = isCar ? objectName : CarLook.SeriesOf(trainID);
        trainIDText.Color = openFlag ? Theme.Ink : Theme.Slate;
        possessionNumText.Text = CarLook.OwnedText(row.id, count);
        _stars.Count = row.rarity;
    }

    private void OnClickQuestionButton()
    {
        if (changeFlag)
            DialogTrainData.Open(trainID, objectName, count);
        else
            _setDataDeleg?.Invoke(trainID);
    }
}
