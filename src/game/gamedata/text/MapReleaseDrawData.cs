namespace Marbello.Game.GameData;

/// <summary>The parts of a map model that show or hide when a piece of the map opens.</summary>
public sealed class MapReleaseDrawData : ScriptableObjectBase<MapReleaseDrawData.Param>
{
    public const string ASSET_PATH = "Text/MapRelease.dat";
    public const string ASSET_NAME = "MapReleaseDrawData";

    public sealed class Param
    {
        public int map_id;
        public int layout_id;
        public int draw;
        public string name = "";
    }
}
