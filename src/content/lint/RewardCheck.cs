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
        var rewards = content.AllRows.ToLookup(row => row.Text("reward_type"));
        foreach (var (type, table, key) in Targets)
        {
            var ids = content.Rows(table).Select(row => row.Int(key)).ToHashSet();
            foreach (var row in rewards[type].Where(row => !ids.Contains(row.Int("reward_id"))))
                lint.Error(row.Origin, $"reward_id {row.Int("reward_id")} has no row in {table}");
        }
    }
}
