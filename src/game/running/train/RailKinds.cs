namespace Marbello.Game.Running;

/// <summary>What a rail piece is to a train.</summary>
public static class RailKinds
{
    extension(RailLineData rail)
    {
        /// <summary>0 for a piece that was laid in the editor and is not saved yet.</summary>
        public int LayoutId => rail.RailInfo?.layout_id ?? 0;

        public bool IsBranch => rail.MasterData.category == GameDefs.RAIL_CATEGORY_BRANCE;

        /// <summary>Of a branch: its line 1, the one that bends away, is the left-hand way.</summary>
        public bool DivergesLeft => rail.MasterData.rail_id == GameDefs.RAIL_BRANCE_LEFT_ID;

        public bool IsBufferStop => rail.MasterData.category == GameDefs.RAIL_CATEGORY_STOP;
        public bool IsMapJoint => rail.MasterData.rail_type == GameDefs.RAIL_TYPE_MAP_JOINT;

        /// <summary>A station at which trains stop.</summary>
        public bool IsOpenStation => rail.MasterData.category == GameDefs.RAIL_CATEGORY_STATION;

        /// <summary>Track along a platform, whether the station is open or still being built.</summary>
        public bool IsStationTrack => rail.MasterData.rail_type == GameDefs.RAIL_TYPE_STATION;
    }
}
