/*
 * Restates object types, item ids, item categories and currencies as integers under game-wide
 * names. Only the two ticket prefixes are set here; the rest follow the classes and the enum they
 * are taken from.
 */
namespace Marbello.Game.Framework;

// Objects, items and what they are paid with.
public static partial class GameDefs
{
    public const int OBJECT_TYPE_TRAIN = ObjectTypes.Train;
    public const int OBJECT_TYPE_RAIL = ObjectTypes.Rail;
    public const int OBJECT_TYPE_STRUCTURE = ObjectTypes.Structure;
    public const int OBJECT_TYPE_ITEM = ObjectTypes.Item;

    public const int ITEM_ID_BP = ItemIds.BonusPoints;
    public const int ITEM_ID_TP = ItemIds.FreeTickets;
    public const int ITEM_ID_PAID_TP = ItemIds.PaidTickets;
    public const string ITEM_TRAIN_TICKET_FRONT_ID = "44";
    /// <summary>
    /// Text that starts with this also starts with the shorter "44" above, so "440001" passes both
    /// tests; check this one first to tell them apart.
    /// </summary>
    public const string ITEM_RARITY_TICKET_FRONT_ID = "44000";
    public const int ITEM_CATEGORY_MAINTETICKET = ItemCategories.RepairTicket;
    public const int ITEM_CATEGORY_CHANGETICKET = ItemCategories.ExchangeTicket;
    public const int ITEM_CATEGORY_EXPANSION_ITEM = ItemCategories.GarageExpansion;

    public const int SHOP_ITEM_CONSUME_TYPE_KIVOATH = (int)Currency.Tickets;
    public const int SHOP_ITEM_CONSUME_TYPE_BC = (int)Currency.BonusPoints;
    public const int SHOP_ITEM_CONSUME_TYPE_PAID_PASS = (int)Currency.PaidTickets;
    /// <summary>
    /// The gacha codes come from the same Currency members as the shop codes, so each pair is
    /// equal.
    /// </summary>
    public const int GACHA_CONSUME_TYPE_KIVOATH = (int)Currency.Tickets;
    public const int GACHA_CONSUME_TYPE_BC = (int)Currency.BonusPoints;
    public const int GACHA_CONSUME_TYPE_PAID_PASS = (int)Currency.PaidTickets;
}
