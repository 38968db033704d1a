/*
 * Joins the key columns of each row into one string and looks for it among the earlier rows of the
 * same table. The first row with a key is kept, and each later one is reported at its own origin
 * with a pointer to that first row.
 */
namespace Marbello.Content;

/// <summary>No two rows of a table share a key: the later one would silently replace the earlier.</summary>
public sealed class KeyCheck : ContentCheck
{
    /// <summary>
    /// Several columns form one key together: in mst_map_connect, map 3 with layout 1 and map 3
    /// with layout 2 do not clash. Rows of MapReleaseDrawData may repeat their numbers, so that
    /// table is left out.
    /// </summary>
    private static readonly (string Table, string[] Columns)[] Keys =
    [
        ("mst_object_rail", ["rail_id"]),
        ("mst_object_structure", ["structure_id"]),
        ("mst_object_train", ["base_id"]),
        ("mst_object_train_rarity", ["train_id"]),
        ("mst_object_name", ["base_id"]),
        ("mst_item", ["item_id"]),
        ("mst_item_effect", ["item_id"]),
        ("mst_map", ["map_id"]),
        ("mst_map_release", ["release_id"]),
        ("mst_map_connect", ["map_id", "layout_id"]),
        ("mst_parameter", ["parameter_id"]),
        ("mst_mission_collabo", ["collabo_id"]),
        ("mst_event_station_name", ["event_id", "map_id", "layout_id"]),
        .. TextTables.All.Where(table => table.Name != "MapReleaseDrawData").Select(table => (table.Name, table.Numbers)),
    ];

    public override void Check(BuiltContent content, Lint lint)
    {
        foreach (var (table, columns) in Keys)
        {
            Dictionary<string, Origin> first = [];
            foreach (var row in content.Rows(table))
            {
                var key = string.Join(", ", columns.Select(column => $"{column} {row.Int(column)}"));
                if (!first.TryAdd(key, row.Origin))
                {
                    lint.Error(row.Origin, $"{table} already has {key}, from {first[key]}");
                }
            }
        }
    }
}
