namespace Marbello.Server;

/// <summary>A player's currencies and park points. Gains stop at a limit; a price beyond the balance refuses.</summary>
public sealed class Wallet
{
    [JsonInclude]
    public int FreeTickets { get; private set; }

    [JsonInclude]
    public int PaidTickets { get; private set; }

    [JsonInclude]
    public int BonusPoints { get; private set; }

    /// <summary>Earned by driving and never spent: maps open as they grow.</summary>
    [JsonInclude]
    public int ParkPoints { get; private set; }

    public void AddFreeTickets(long count) => FreeTickets = Amounts.Add(FreeTickets, count, Limits.Tickets - PaidTickets);

    public void AddPaidTickets(long count) => PaidTickets = Amounts.Add(PaidTickets, count, Limits.Tickets - FreeTickets);

    public void AddBonusPoints(long points) => BonusPoints = Amounts.Add(BonusPoints, points);

    public void AddParkPoints(long points) => ParkPoints = Amounts.Add(ParkPoints, points);

    /// <summary>How much more of a currency's item the wallet can hold; null for an item that is no currency.</summary>
    public int? RoomFor(int itemId) => itemId switch
    {
        ItemIds.BonusPoints => Amounts.Max - BonusPoints,
        ItemIds.FreeTickets or ItemIds.PaidTickets => Limits.Tickets - FreeTickets - PaidTickets,
        _ => null,
    };

    /// <summary>How much of a currency's item the wallet holds; null for an item that is no currency.</summary>
    public int? Held(int itemId) => itemId switch
    {
        ItemIds.BonusPoints => BonusPoints,
        ItemIds.FreeTickets => FreeTickets,
        ItemIds.PaidTickets => PaidTickets,
        _ => null,
    };

    public void Pay(Currency currency, long price)
    {
        switch (currency)
        {
            case Currency.Tickets:
                var free = Math.Min(price, FreeTickets);
                PaidTickets = Amounts.Take(PaidTickets, price - free);
                FreeTickets = Amounts.Take(FreeTickets, free);
                break;
            case Currency.BonusPoints:
                BonusPoints = Amounts.Take(BonusPoints, price);
                break;
            case Currency.PaidTickets:
                PaidTickets = Amounts.Take(PaidTickets, price);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(currency));
        }
    }
}
