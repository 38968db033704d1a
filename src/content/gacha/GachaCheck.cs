namespace Marbello.Content.Gacha;

/// <summary>A gacha fits its banner's two buttons, and has lots to draw from.</summary>
public sealed class GachaCheck : ContentCheck
{
    private const int MostButtons = 2;

    public override void Check(BuiltContent content, Lint lint)
    {
        var withLots = content.Rows("gacha_lot").Select(row => row.Int("gacha_id")).ToHashSet();
        foreach (var rows in content.Rows("gacha").GroupBy(row => row.Int("gacha_id")))
        {
            var origin = rows.First().Origin;
            if (rows.Count() > MostButtons
                || rows.DistinctBy(row => row.Int("count")).Count() < rows.Count()
                || rows.DistinctBy(row => row.Text("currency")).Count() > 1)
                lint.Error(origin, "a gacha has at most two rows, of one currency and different counts");
            if (!withLots.Contains(rows.Key))
                lint.Error(origin, $"gacha {rows.Key} has no row in gacha_lot");
        }
    }
}
