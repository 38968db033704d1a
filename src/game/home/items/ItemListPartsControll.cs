namespace Marbello.Game.Home;

/// <summary>A rail, a structure or a ticket with its count: a cell of the item list and of a draw's results.</summary>
public sealed partial class ItemListPartsControll : View
{
    private int _objectId;

    /// <param name="isItemList">The count is what the player owns, not what was just won.</param>
    public void SetParam(int objectId, int itemType, int possessionNum, bool isItemList)
    {
        var masters = MasterDataManager.Instance;
        _objectId = objectId;
        _objectNameText.Text = masters.GetMasterObjectNameData(objectId, itemType)?.name ?? "";
        _objectImage.setObjectImage(objectId, itemType);
        _objectNumText.Text = $"{(isItemList ? "所持数：" : "× ")}{possessionNum}";
        _helpButton.Active = _points.Show(objectId, itemType);
    }

    private void OnClickButton()
    {
        var structure = MasterDataManager.Instance.GetMasterObjectNameData(_objectId, GameDefs.OBJECT_TYPE_STRUCTURE);
        DialogOK.Tell(structure?.info ?? "", title: structure?.name ?? "");
    }
}
