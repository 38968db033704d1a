namespace Marbello.Protocol;

/// <summary>A piece of a map that opens as the player goes on, and the map that opens with it.</summary>
public sealed class MasterMapRelease : IMasterRow
{
    public const string MASTER_NAME = "mst_map_release";

    public int release_id;
    public int map_id;
    public int layout_id;
    public int next_release_map_id;

    static string IMasterRow.TableName => MASTER_NAME;
}
