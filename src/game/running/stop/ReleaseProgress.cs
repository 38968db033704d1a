namespace Marbello.Game.Running;

/// <summary>Where a stop leaves the player on the way from the last release received to the next one.</summary>
public sealed class ReleaseProgress
{
    public ReleaseProgress(IEnumerable<MissionData> missions, int pointsBefore, int pointsAfter)
    {
        var floor = 0;
        foreach (var mission in missions.Where(mission => mission.reward_type == GameDefs.MISSION_REWARD_MAP))
        {
            if (mission.achieved < GameDefs.MISSION_ACHIEVED_STATE_GET)
            {
                Target = mission;
                break;
            }
            floor = mission.primary_value;
        }
        Span = Target is null ? floor : Target.primary_value - floor;
        (Before, After) = (pointsBefore - floor, pointsAfter - floor);
    }

    /// <summary>The first release not yet received.</summary>
    public MissionData? Target { get; }

    /// <summary>The meter's range. It and its two values count from the last release received.</summary>
    public int Span { get; }

    public int Before { get; }

    public int After { get; }

    /// <summary>This very stop has reached the target.</summary>
    public bool IsReached => Target is not null && Before < Span && After >= Span;

    /// <summary>This very stop has gone beyond the target: a skipped count cheers a release only then.</summary>
    public bool IsPassed => IsReached && After > Span;
}
