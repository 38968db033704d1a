namespace Marbello.Server;

/// <summary>A share of a gacha's odds, and what it holds. What is left empty or 0 allows everything.</summary>
public sealed record LotRow(
    int GachaId, LotKind Kind, int Rarity, int[]? Categories, int GroupId, int Size, int Weight, int LeastPrice, int MostPrice)
{
    public bool Allows(OfferRow piece) => piece.Price >= LeastPrice && (MostPrice == 0 || piece.Price <= MostPrice);

    public bool Allows(MasterObjectTrainRarity car) =>
        (Rarity == 0 || car.rarity == Rarity)
        && (GroupId == 0 || car.group_id == GroupId)
        && (Categories is null || Categories.Contains(car.category));
}
