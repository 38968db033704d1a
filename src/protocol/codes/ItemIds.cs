namespace Marbello.Protocol;

/// <summary>The items that stand for the three currencies in rewards and prices.</summary>
public static class ItemIds
{
    public const int BonusPoints = 410001;
    public const int FreeTickets = 420001;
    public const int PaidTickets = 420009;
}
