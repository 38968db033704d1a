namespace Marbello.Server;

/// <summary>What a recycled car of one rarity pays: a multiple of its base bonus points, and this kind of ticket.</summary>
public sealed record RecyclingRow(int Rarity, int Factor, int TicketId);
