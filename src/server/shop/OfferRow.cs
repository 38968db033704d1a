namespace Marbello.Server;

/// <summary>A structure, rail or item on sale. Its id on the wire is that of the thing sold.</summary>
public sealed record OfferRow : RewardRow
{
    public Currency Currency { get; init; }

    public int Price { get; init; }

    public ShopCounter Counter => RewardType switch
    {
        RewardType.Structure => ShopCounter.Structures,
        RewardType.Rail => ShopCounter.Rails,
        _ => ShopCounter.Items,
    };
}
