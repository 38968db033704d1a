namespace Marbello.Content.Gacha;

/// <summary>What a gacha's banner says and shows. Series and trees are lists with spaces between them.</summary>
public sealed record BannerRow(int GachaId, string Lead, string Note, string Colour, Look Look, string Series, string Trees);
