namespace Marbello.Protocol;

/// <summary>A mission and the player's progress in it.</summary>
public sealed class MissionData
{
    public int mission_id;
    public int reward_id;
    public int reward_type;
    public int reward_num;
    public int condition_id;
    public int primary_value;
    public int secondary_value;

    /// <summary>1 main, 2 daily, 3 event, 4 collaboration.</summary>
    public int mission_type;

    /// <summary>0 not yet, 1 achieved, 2 reward received.</summary>
    public int achieved;

    public int progress;
    public string achieved_at = "";
}
