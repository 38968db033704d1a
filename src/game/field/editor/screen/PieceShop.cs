namespace Marbello.Game.Field;

/// <summary>Offers a piece that the player has run out of, without leaving the editor.</summary>
public sealed class PieceShop
{
    private ResponseShopType? _shopData;

    /// <summary>Without the list, nothing is for sale.</summary>
    public void Fetch() => new APIShopType().OnSuccess(reply => _shopData = reply).StayOnFailure().Send();

    public MasterShopTypeListData? GetShopData(int type, int id) =>
        _shopData?.shop_list.FirstOrDefault(row => row.shop_type == type && row.shop_item_id == id);

    /// <param name="closed">Runs when the exchange dialog closes, whatever came of it.</param>
    public void OfferRail(MasterObjectRailData rail, Action closed)
    {
        if (GetShopData(GameDefs.SHOP_TYPE_RAIL, rail.ShopId) is { } row)
            ChangeDialog(row, GlobalTextId.SHOP.RAIL_BUY, GameDefs.OBJECT_TYPE_RAIL, closed);
    }

    /// <inheritdoc cref="OfferRail"/>
    public void OfferStructure(MasterObjectStructure structure, Action closed)
    {
        if (GetShopData(GameDefs.SHOP_TYPE_STRUCTURE, structure.structure_id) is { consume_type: not 0 } row)
            ChangeDialog(row, GlobalTextId.SHOP.STRUCTURE_BUY, GameDefs.OBJECT_TYPE_STRUCTURE, closed);
        else
            DialogOK.Tell(GlobalText.Get(GlobalTextId.MAP.NOT_SHOP_STRUCTURE));
    }

    /// <param name="nameType">The object type by which the piece's name row is looked up for the title.</param>
    private static void ChangeDialog(MasterShopTypeListData row, int titleText, int nameType, Action closed)
    {
        // The pieces are priced in bonus points, whatever the row says.
        if (new Price(GameDefs.GACHA_CONSUME_TYPE_BC, row.price) is { IsTooHigh: true } price)
        {
            price.TellShortage();
            return;
        }
        var offer = new DialogShop.OpenParam
        {
            _title = GlobalText.Format(titleText, MasterDataManager.Instance.GetMasterObjectNameData(row.shop_item_id, nameType)?.name),
            id = row.id,
            shopType = row.shop_type,
            prise = row.price,
            consumeType = row.consume_type,
        };
        DialogController.Instance.CreateDialog(DialogId.DialogShop, offer, _ => closed());
    }
}
