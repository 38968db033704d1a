namespace Marbello.Server;

/// <summary>One gacha's lots. Both the draw and the odds page read them here, so the two cannot differ.</summary>
public sealed class Drum(int gachaId, IEnumerable<Lot> lots)
{
    public int GachaId => gachaId;

    public IReadOnlyList<Lot> Lots { get; } = [.. lots.Where(lot => lot.Prizes.Count > 0)];

    private int TotalWeight => Lots.Sum(lot => lot.Row.Weight);

    /// <summary>From 0 to 1.</summary>
    public double ChanceOf(Lot lot) => (double)lot.Row.Weight / TotalWeight;

    public Prize Draw(Random random)
    {
        var left = random.Next(TotalWeight);
        var prizes = Lots.First(lot => (left -= lot.Row.Weight) < 0).Prizes;
        return prizes[random.Next(prizes.Count)];
    }
}
