/*
 * Groups the rows of all tables by reward type, then checks each type that has a target table
 * against the ids there. A second pass asks that missions which reward a map release or the map
 * editor have a mission text.
 */
namespace Marbello.Content;

/// <summary>Every reward, in whichever table, names something that exists.</summary>
public sealed class RewardCheck : ContentCheck
{
    private static readonly (string Type, string Table, string Key)[] Targets =
    [
        ("train", "mst_object_train_rarity", "train_id"),
        ("rail", "mst_object_rail", "rail_id"),
        ("structure", "mst_object_structure", "structure_id"),
        ("item", "mst_item", "item_id"),
        ("map_release", "mst_map_release", "release_id"),
    ];

    public override void Check(BuiltContent content, Lint lint)
    {
        // A type that no row uses yields an empty group from the lookup, not an exception, so
        // unused types need no special case.
        var rewards = content.AllRows.ToLookup(row => row.Text("reward_type"));
        foreach (var (type, table, key) in Targets)
        {
            var ids = content.Rows(table).Select(row => row.Int(key)).ToHashSet();
            foreach (var row in rewards[type].Where(row => !ids.Contains(row.Int("reward_id"))))
                lint.Error(row.Origin, $"reward_id {row.Int("reward_id")} has no row in {table}");
        }

        // These rewards are no objects, and so have no name but their mission's text.
        var worded = content.Rows("MissionTextData").Select(row => row.Int("mission_id")).ToHashSet();
        // The filter comes before mission_id is read, so rewards from other tables are not asked
        // for a mission text.
        var nameless = rewards["map_release"].Concat(rewards["map_editor"]).Where(row => row.Table == "mission");
        foreach (var row in nameless.Where(row => !worded.Contains(row.Int("mission_id"))))
            lint.Error(row.Origin, $"mission_id {row.Int("mission_id")} has no row in MissionTextData");
    }
}
