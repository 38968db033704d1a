/*
 * Turns numbers in table rows into package and asset names and reports those that the build did
 * not make. Each entry of Needs gives the column to read and the two name patterns to fill from
 * it, and Check runs through the entries in turn.
 */
using System.Globalization;

namespace Marbello.Content;

/// <summary>Every row has the model, pictures and tune that the client finds by one of its numbers.</summary>
public sealed class RowAssetCheck : ContentCheck
{
    /// <summary>
    /// The patterns pad differently: for 7, "map_{0:00}" gives map_07 but "bgm_map_{0}" gives
    /// bgm_map_7. Numbers above 99 keep all their digits. These must match the names used where the
    /// packages are built, such as in MapModelStep.
    /// </summary>
    private static readonly Need[] Needs =
    [
        new("mst_map", "sound_id", "Sound/BGM/Map/Map_{0}.dat", "bgm_map_{0}", AssetKind.Clip),
        new("mst_map", "resources_id", "3D/map/map_{0:00}.dat", "map_{0:00}", AssetKind.Model),
        new("banner", "announcement_id", "2D/home_bunner.dat", "home_banner_{0:00}"),
        new("event", "event_id", "2D/event_top/event_{0:00}.dat", "event_bunner"),
        new("event", "event_id", "2D/event_top/event_{0:00}.dat", "gacha_bunner"),
        new("gacha", "gacha_id", "2D/gacha/gacha_{0:00}.dat", "bunner_gacha_{0:00}"),
        new("login_bonus", "type", "2D/login_bonus.dat", "login_bonus{0:00}"),
        new("login_bonus", "type", "2D/login_bonus.dat", "login_bonus_title_{0}"),
    ];

    public override void Check(BuiltContent content, Lint lint)
    {
        foreach (var need in Needs)
        {
            // Rows that share a number need the same asset, so a missing one is reported once, at
            // the first such row.
            foreach (var row in content.Rows(need.Table).DistinctBy(row => row.Int(need.Column)))
            {
                string Fill(string format) => string.Format(CultureInfo.InvariantCulture, format, row.Int(need.Column));
                if (!content.HasAsset(Fill(need.Package), Fill(need.Name), need.Kind))
                    lint.Error(row.Origin, $"{need.Column}: nothing makes \"{Fill(need.Name)}\" in \"{Fill(need.Package)}\"");
            }
        }
    }

    private sealed record Need(string Table, string Column, string Package, string Name, AssetKind Kind = AssetKind.Sprite);
}
