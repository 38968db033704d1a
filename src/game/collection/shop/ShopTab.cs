namespace Marbello.Game.Collection;

/// <summary>The shop's tabs. The first three have the numbers of their <c>shop_type</c>.</summary>
public enum ShopTab
{
    Structures = 1,
    Rails = 2,
    Items = 3,
    Exchange = 5,
    Recycle = 6,
}
