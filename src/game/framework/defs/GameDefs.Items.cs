namespace Marbello.Game.Framework;

// Objects, items and what they are paid with.
public static partial class GameDefs
{
    public const int OBJECT_TYPE_TRAIN = 1;
    public const int OBJECT_TYPE_RAIL = 2;
    public const int OBJECT_TYPE_STRUCTURE = 3;
    public const int OBJECT_TYPE_ITEM = 4;

    public const int ITEM_ID_BP = 410001;
    public const int ITEM_ID_TP = 420001;
    public const int ITEM_ID_PAID_TP = 420009;
    public const string ITEM_TRAIN_TICKET_FRONT_ID = "44";
    public const string ITEM_RARITY_TICKET_FRONT_ID = "44000";
    public const int ITEM_CATEGORY_MAINTETICKET = 3;
    public const int ITEM_CATEGORY_CHANGETICKET = 4;
    public const int ITEM_CATEGORY_EXPANSION_ITEM = 6;

    public const int SHOP_ITEM_CONSUME_TYPE_KIVOATH = 1;
    public const int SHOP_ITEM_CONSUME_TYPE_BC = 2;
    public const int SHOP_ITEM_CONSUME_TYPE_PAID_PASS = 3;
    public const int GACHA_CONSUME_TYPE_KIVOATH = 1;
    public const int GACHA_CONSUME_TYPE_BC = 2;
    public const int GACHA_CONSUME_TYPE_PAID_PASS = 3;
}
