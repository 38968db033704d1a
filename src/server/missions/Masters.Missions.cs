namespace Marbello.Server;

public sealed partial class Masters
{
    /// <summary>By rising id, whichever file a row comes from.</summary>
    public Table<MissionRow> Missions =>
        field ??= new("mission", [.. Rows<MissionRow>("mission").OrderBy(row => row.MissionId)], row => row.MissionId);

    public Table<MasterCollaboMissionData> Collabos => field ??= Master<MasterCollaboMissionData>(row => row.collabo_id);
}
