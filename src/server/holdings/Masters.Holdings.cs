namespace Marbello.Server;

public sealed partial class Masters
{
    public Table<MasterObjectNameData> ObjectNames =>
        field ??= Keyed<MasterObjectNameData>(MasterObjectNameData.MASTER_NAME, row => row.base_id);

    public Table<MasterObjectItemData> Items =>
        field ??= Keyed<MasterObjectItemData>(MasterObjectItemData.MASTER_NAME, row => row.item_id);

    public Table<MasterItemEffect> ItemEffects => field ??= Keyed<MasterItemEffect>(MasterItemEffect.MASTER_NAME, row => row.item_id);

    public Table<MasterObjectRailData> Rails =>
        field ??= Keyed<MasterObjectRailData>(MasterObjectRailData.MASTER_NAME, row => row.rail_id);

    public Table<MasterObjectStructure> Structures =>
        field ??= Keyed<MasterObjectStructure>(MasterObjectStructure.MASTER_NAME, row => row.structure_id);

    /// <summary>What every new account is given, apart from its first formation and map.</summary>
    public IReadOnlyList<RewardRow> StarterGrants => field ??= Rows<RewardRow>("starter_grant");
}
