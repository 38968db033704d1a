/*
 * Gives access to the tables of things a player can own, each loaded on first use and then kept in
 * its property.
 */
namespace Marbello.Server;

public sealed partial class Masters
{
    public Table<MasterObjectNameData> ObjectNames => field ??= Master<MasterObjectNameData>(row => row.base_id);

    public Table<MasterObjectItemData> Items => field ??= Master<MasterObjectItemData>(row => row.item_id);

    /// <summary>
    /// Shares its key with Items, so a repair ticket's id finds both its category there and its
    /// point factor here.
    /// </summary>
    public Table<MasterItemEffect> ItemEffects => field ??= Master<MasterItemEffect>(row => row.item_id);

    public Table<MasterObjectRailData> Rails => field ??= Master<MasterObjectRailData>(row => row.rail_id);

    public Table<MasterObjectStructure> Structures => field ??= Master<MasterObjectStructure>(row => row.structure_id);

    /// <summary>What every new account is given, apart from its first formation and map.</summary>
    public IReadOnlyList<RewardRow> StarterGrants => field ??= Rows<RewardRow>("starter_grant");
}
