namespace Marbello.Server;

/// <summary>A share of a gacha's odds, and what it holds. A rarity or group of 0, or no categories, allows every series.</summary>
public sealed record LotRow(int GachaId, LotKind Kind, int Rarity, int[]? Categories, int GroupId, int Size, int Weight)
{
    public bool Allows(MasterObjectTrainRarity car) =>
        (Rarity == 0 || car.rarity == Rarity)
        && (GroupId == 0 || car.group_id == GroupId)
        && (Categories is null || Categories.Contains(car.category));
}
