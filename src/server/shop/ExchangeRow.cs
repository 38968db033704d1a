namespace Marbello.Server;

/// <summary>What any car of one rarity costs in the limited (1) or the ordinary (0) exchange.</summary>
public sealed record ExchangeRow(int LimitedFlag, int Rarity, int TicketId, int Price);
