/*
 * Builds the page from the Drum that GachaFeature also draws from. Write lists each lot's share by
 * weight, then Contents splits that share among the lot's prizes. Caption names a lot alike in
 * both places.
 */
namespace Marbello.Server;

/// <summary>The page that tells a gacha's odds: for each lot, and for each series or piece in it.</summary>
public static class OddsPage
{
    public const string Path = "gacha/probability";

    public static string Write(Masters masters, int gachaId)
    {
        var drum = masters.Drums[gachaId];
        return Html.Page(
            $"{masters.GachaNames[gachaId].TextData}の提供割合",
            [
                Html.Paragraph("1回ごとの割合です。まとめて引いても変わりません。"),
                Html.Table(["種類", "割合"], drum.Lots.Select(lot => new[] { Caption(lot.Row), Percent(drum.ChanceOf(lot)) })),
                .. drum.Lots.Select(lot => Contents(lot, drum.ChanceOf(lot))),
                Html.Note("割合は四捨五入しているため、合計が100%にならないことがあります。"),
            ]);
    }

    /// <summary>
    /// Prizes in a lot are equally likely, and those with the same name share a row: at a chance of
    /// 0.2, 2 of 8 prizes show 5.00%. Drum drops empty lots, so the division has a count above 0.
    /// </summary>
    private static Html Contents(Lot lot, double chance) => Html.Join(
        Html.Heading(Caption(lot.Row)),
        Html.Table(
            ["名前", "割合"],
            lot.Prizes.CountBy(prize => prize.Name)
                .Select(name => new[] { name.Key, Percent(chance * name.Value / lot.Prizes.Count) })));

    /// <summary>
    /// A price bound of 0 is no bound and stays blank, so 0 and 500 give 〜500.
    /// </summary>
    private static string Caption(LotRow lot) => lot.Kind switch
    {
        LotKind.Car => $"★{lot.Rarity} 車両",
        LotKind.Set => $"★{lot.Rarity} {lot.Size}両セット",
        LotKind.Rail => $"レール {lot.Size}本",
        _ => $"建物（{(lot.LeastPrice > 0 ? lot.LeastPrice : "")}〜{(lot.MostPrice > 0 ? lot.MostPrice : "")}コイン相当）",
    };

    private static string Percent(double chance) => chance.ToString("0.00%", CultureInfo.InvariantCulture);
}
