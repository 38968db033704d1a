namespace Marbello.Protocol;

/// <summary>A mission that is cleared by visiting a page.</summary>
public sealed class MasterCollaboMissionData : IMasterRow
{
    public const string MASTER_NAME = "mst_mission_collabo";

    public int collabo_id;
    public string url = "";
    public string description = "";
    public int view_type;

    static string IMasterRow.TableName => MASTER_NAME;
}
