/*
 * Adds recycling payouts to a car's rarity row, both read from the base row it points to.
 */
namespace Marbello.Game.Collection;

/// <summary>What recycling one car of a kind pays.</summary>
public static class CarValue
{
    extension(MasterObjectTrainRarity kind)
    {
        // Rarity counts from 1, so rarity 1 reads entry 0.
        public int RecyclePoints => (kind.BaseRow?.get_base_bonus_point ?? 0) * GameDefs.GET_BC_ADD_VALUE[kind.rarity - 1];

        public int RecycleTickets => kind.BaseRow?.get_base_rarity_ticket ?? 0;

        private MasterObjectTrain? BaseRow => MasterDataManager.Instance.GetMasterObjectTrainData(kind.base_id);
    }
}
