namespace Marbello.Protocol;

/// <summary>Which balance pays a price: the <c>consume_type</c> of gacha and shop rows.</summary>
public enum Currency
{
    /// <summary>Free tickets first, then paid ones.</summary>
    Tickets = 1,
    BonusPoints = 2,
    PaidTickets = 3,
}
