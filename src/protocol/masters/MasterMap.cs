namespace Marbello.Protocol;

/// <summary>A map.</summary>
public sealed class MasterMap : IMasterRow
{
    public const string MASTER_NAME = "mst_map";

    public int map_id;
    public int stage_id;
    public string map_name = "";
    public int resources_id;
    public int sound_id = 1;
    public int secret_voice_ratio;

    /// <summary>The client's mark that the player owns the map.</summary>
    public bool releaseFlag;

    static string IMasterRow.TableName => MASTER_NAME;
}
