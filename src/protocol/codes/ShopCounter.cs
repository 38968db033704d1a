namespace Marbello.Protocol;

/// <summary>The values of <c>shop_type</c>.</summary>
public enum ShopCounter
{
    Structures = 1,
    Rails = 2,

    /// <summary>In the list of counters it stands for the structures and rails too.</summary>
    Items = 3,
    LimitedExchange = 4,
    Exchange = 5,
}
