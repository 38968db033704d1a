/*
 * Holds a list of links between tables and checks them one by one. For each link, Check collects
 * the ids in the target's key column, then reports the rows of the source table whose id is not
 * among them. The error is placed at the row that names the id, not at the target.
 */
namespace Marbello.Content;

/// <summary>Every id that a row names has its row.</summary>
public sealed class ReferenceCheck : ContentCheck
{
    /// <summary>
    /// Links are checked one step at a time: a mst_object_train_rarity row needs its base_id in
    /// mst_object_train, and that table's own entry asks for the same id in mst_object_name. A new
    /// column that holds an id is not checked until it has an entry here.
    /// </summary>
    private static readonly Reference[] References =
    [
        new("mst_object_rail", "rail_id", "mst_object_name", "base_id"),
        new("mst_object_structure", "structure_id", "mst_object_name", "base_id"),
        new("mst_object_train", "base_id", "mst_object_name", "base_id"),
        new("mst_object_train_rarity", "base_id", "mst_object_train", "base_id"),
        new("mst_object_train_rarity", "group_id", "TrainGroupTextData", "group_id"),
        new("mst_item", "item_id", "mst_object_name", "base_id"),
        new("mst_item_effect", "item_id", "mst_item", "item_id"),
        new("mst_map_release", "map_id", "mst_map", "map_id"),
        new("mst_map_release", "next_release_map_id", "mst_map", "map_id", Optional: true),
        new("mst_map_connect", "map_id", "mst_map", "map_id"),
        new("mst_map_connect", "connect_map_id", "mst_map", "map_id"),
        new("mst_event_station_name", "map_id", "mst_map", "map_id"),
        new("map_layout", "object_id", "mst_object_name", "base_id"),
        new("MapReleaseDrawData", "map_id", "mst_map", "map_id"),
        new("mission", "after", "mission", "mission_id", Optional: true),
        new("starter_formation", "train_id", "mst_object_train_rarity", "train_id"),
        new("login_bonus", "login_bonus_id", "LoginBonusTextData", "login_bonus_id"),
        new("event", "map_id", "mst_map", "map_id"),
        new("event", "event_id", "EventTextData", "event_id"),
        new("gacha_lot", "gacha_id", "gacha", "gacha_id"),
        new("gacha_lot", "group_id", "TrainGroupTextData", "group_id", Optional: true),
        new("car_exchange", "ticket_id", "mst_item", "item_id"),
        new("recycling", "ticket_id", "mst_item", "item_id"),
        new("lesson_site", "structure_id", "mst_object_structure", "structure_id"),
        new("event_section", "event_id", "event", "event_id"),
        new("event_specific", "object_id", "mst_object_train_rarity", "train_id"),
    ];

    public override void Check(BuiltContent content, Lint lint)
    {
        foreach (var (table, column, target, key, optional) in References)
        {
            // A set is enough because just the presence of an id matters here; repeated keys are
            // for KeyCheck to report.
            var ids = content.Rows(target).Select(row => row.Int(key)).ToHashSet();
            foreach (var row in content.Rows(table))
            {
                // An optional link may hold zero or a negative number to name nothing. A mission
                // whose "after" is 0 passes, but 7 still needs a mission 7. On a link that is not
                // optional, 0 is looked up like other ids.
                if (row.Int(column) is var id && !ids.Contains(id) && !(optional && id <= 0))
                {
                    lint.Error(row.Origin, $"{column} {id} has no row in {target}");
                }
            }
        }
    }

    /// <summary>
    /// The order of these parameters matters twice: the entries above fill them by position, and
    /// the loop in Check takes them apart in the same order.
    /// </summary>
    private sealed record Reference(string Table, string Column, string Target, string Key, bool Optional = false);
}
