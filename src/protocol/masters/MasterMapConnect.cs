namespace Marbello.Protocol;

/// <summary>The map that a map joint leads to.</summary>
public sealed class MasterMapConnect : IMasterRow
{
    public const string MASTER_NAME = "mst_map_connect";

    public int map_id;
    public int layout_id;
    public int connect_map_id;

    static string IMasterRow.TableName => MASTER_NAME;
}
