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

    /// <summary>A <see cref="MissionType"/>.</summary>
    public int mission_type;

    /// <summary>A <see cref="MissionState"/>.</summary>
    public int achieved;

    public int progress;
    public string achieved_at = "";
}
