namespace Marbello.Game.Field;

/// <summary>The player's stock of a kind of piece. The editor counts on the device, and the server again at a save.</summary>
public static class PieceStock
{
    extension(MasterObjectRailData rail)
    {
        /// <summary>The id under which the rail is sold and owned.</summary>
        public int ShopId => rail.same_rail_id != 0 ? rail.same_rail_id : rail.rail_id;

        public UserObjectData? Owned => UserDataManager.Instance.GetUserRail(rail.ShopId);
    }

    extension(MasterObjectStructure structure)
    {
        public string DisplayName => MasterDataManager.Instance.GetMasterObjectNameData(structure.structure_id, 0)?.name ?? "";

        public UserObjectData? Owned => UserDataManager.Instance.GetUserStructure(structure.structure_id);
    }
}
