namespace Marbello.Protocol;

/// <summary>The values of an item's <c>category</c> that rules depend on.</summary>
public static class ItemCategories
{
    public const int RepairTicket = 3;
    public const int ExchangeTicket = 4;
    public const int GarageExpansion = 6;
}
