namespace Marbello.Protocol;

/// <summary>The id and name that an event gives to a station.</summary>
public sealed class MasterEventStationName : IMasterRow
{
    public const string MASTER_NAME = "mst_event_station_name";

    /// <summary>The <c>station_id</c> of the row that names the event's line instead of a station.</summary>
    public const int LineNameId = 999;

    public int event_id;
    public int station_id;
    public int map_id;
    public int layout_id;
    public string name = "";
    public string kana_name = "";
    public int base_dir;

    static string IMasterRow.TableName => MASTER_NAME;
}
