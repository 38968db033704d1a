namespace Marbello.Server;

/// <summary>One way to draw from a gacha: so many draws at this price.</summary>
public sealed record DrawRow(int GachaId, int Count, Currency Currency, int Price);
