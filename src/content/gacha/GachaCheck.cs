/*
 * Reads the finished tables in two passes that report to lint and carry on after an error. The
 * first groups the gacha rows by id and compares their number, counts and currencies, then looks
 * for the id among the lots. The second pairs each set lot with the front cars that its filters
 * allow and works out how many cars the set would make in that car's series.
 */
using System.Text.Json;

namespace Marbello.Content.Gacha;

/// <summary>A gacha fits its banner's two buttons, has lots to draw from, and hands out sets that can run whole.</summary>
public sealed class GachaCheck : ContentCheck
{
    private const int MostButtons = 2;

    public override void Check(BuiltContent content, Lint lint)
    {
        CheckButtons(content, lint);
        CheckSets(content, lint);
    }

    private static void CheckButtons(BuiltContent content, Lint lint)
    {
        var withLots = content.Rows("gacha_lot").Select(row => row.Int("gacha_id")).ToHashSet();
        foreach (var rows in content.Rows("gacha").GroupBy(row => row.Int("gacha_id")))
        {
            var origin = rows.First().Origin;
            // Fewer distinct counts than rows means that two buttons share a count: counts of 10
            // and 10 give 1 < 2.
            if (rows.Count() > MostButtons
                || rows.DistinctBy(row => row.Int("count")).Count() < rows.Count()
                || rows.DistinctBy(row => row.Text("currency")).Count() > 1)
                lint.Error(origin, "a gacha has at most two rows, of one currency and different counts");
            if (!withLots.Contains(rows.Key))
                lint.Error(origin, $"gacha {rows.Key} has no row in gacha_lot");
        }
    }

    /// <summary>A set lot's cars, with the tractor that a run adds to its series, make one formation at most.</summary>
    private static void CheckSets(BuiltContent content, Lint lint)
    {
        var fronts = content.Rows("mst_object_train_rarity").Where(car => car.Int("id") == CarPlaces.Front).ToList();
        // Counts the tractor rows of each series. A series without any has no entry and adds 0
        // below.
        var tractors = content.Rows("mst_object_train_rarity").Where(car => car.Int("id") == CarPlaces.Tractor)
            .CountBy(car => car.Int("group_id")).ToDictionary();
        foreach (var lot in content.Rows("gacha_lot").Where(row => row.Text("kind") == "set"))
        {
            // A front car stands for its series here, so the filters are tried on its rarity and
            // category alone.
            foreach (var front in fronts.Where(front => Allows(lot, front)))
            {
                // A lot of size 5 in a series with one tractor row makes 6 cars.
                var cars = lot.Int("size") + tractors.GetValueOrDefault(front.Int("group_id"));
                if (cars > Limits.FormationLength)
                    lint.Error(lot.Origin, $"a set of series {front.Int("group_id")} makes {cars} cars with its tractor, "
                        + $"where a formation has at most {Limits.FormationLength}");
            }
        }
    }

    /// <summary>
    /// A rarity or group of 0 lets any car through, and so do categories that are absent or not an
    /// array. An empty array lets none through.
    /// </summary>
    private static bool Allows(TableRow lot, TableRow car) =>
        (lot.Int("rarity") == 0 || lot.Int("rarity") == car.Int("rarity"))
        && (lot.Int("group_id") == 0 || lot.Int("group_id") == car.Int("group_id"))
        && (!lot.Values.TryGetProperty("categories", out var categories) || categories.ValueKind != JsonValueKind.Array
            || categories.EnumerateArray().Any(category => category.GetInt32() == car.Int("category")));
}
