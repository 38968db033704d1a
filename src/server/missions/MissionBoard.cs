namespace Marbello.Server;

/// <summary>Works out how far a player has come with each mission. Once achieved, a mission stays achieved.</summary>
public sealed class MissionBoard(Call call)
{
    /// <summary>What the mission screen shows: those whose reward waits come first.</summary>
    public MissionData[] Listed() =>
        [.. Describe(IsListed).OrderBy(mission => mission.achieved != (int)MissionState.Achieved)];

    /// <summary>Every map release by rising threshold, received ones included, as the reply to a stop carries them.</summary>
    public MissionData[] Releases() =>
        [.. Describe(mission => mission.RewardType == RewardType.MapRelease).OrderBy(mission => mission.primary_value)];

    /// <summary>Every mission of an event by rising id, achieved or not.</summary>
    public MissionData[] OfEvent(int eventId) =>
        [.. Describe(mission => mission.Type == MissionType.Event && mission.Subject == eventId)];

    /// <summary>Hands out the reward of an achieved mission, once.</summary>
    public void Receive(MissionRow mission)
    {
        if (!IsUnlocked(mission) || StateOf(mission) != MissionState.Achieved)
            throw Refusal.NotNow("このミッションの報酬は受け取れません。");

        SheetOf(mission).Receive(mission.MissionId);
        call.Send(mission.Reward, "ミッション達成の報酬です。");
        call.Record(Deed.MissionReceived(mission.MissionId));
    }

    private IEnumerable<MissionData> Describe(Func<MissionRow, bool> wanted) =>
        call.Masters.Missions.Where(wanted).Select(Describe);

    private MissionData Describe(MissionRow mission)
    {
        var state = StateOf(mission);
        return new()
        {
            mission_id = mission.MissionId,
            reward_id = mission.RewardId,
            reward_type = (int)mission.RewardType,
            reward_num = mission.RewardNum,
            condition_id = (int)mission.Condition,
            primary_value = mission.Target,
            secondary_value = mission.Subject,
            mission_type = (int)mission.Type,
            achieved = (int)state,
            progress = state == MissionState.Open ? Figure(mission) ?? 0 : mission.Target,
            achieved_at = SheetOf(mission).AchievedAt(mission.MissionId) is { } time ? WireDate.Format(time.DateTime) : "",
        };
    }

    // An event's reward that waits stays listed after the event, rather than hiding until its next turn.
    private bool IsListed(MissionRow mission) => IsUnlocked(mission)
        && (mission.Type != MissionType.Event
            || mission.Subject == call.OpenEvent().EventId
            || StateOf(mission) == MissionState.Achieved);

    private bool IsUnlocked(MissionRow mission) =>
        mission.After == 0 || call.Player.Missions.Lifetime.StateOf(mission.After) == MissionState.Received;

    private MissionState StateOf(MissionRow mission)
    {
        var sheet = SheetOf(mission);
        if (sheet.StateOf(mission.MissionId) == MissionState.Open && IsMet(mission))
            sheet.Achieve(mission.MissionId, call.Now);
        return sheet.StateOf(mission.MissionId);
    }

    private bool IsMet(MissionRow mission) => mission.Condition == Condition.TimeTableError
        ? Figure(mission) <= mission.Target
        : Figure(mission) >= mission.Target;

    /// <summary>What the player holds now, or else the tally of deeds.</summary>
    private int? Figure(MissionRow mission)
    {
        var player = call.Player;
        return mission.Condition switch
        {
            Condition.ParkPoints => player.Wallet.ParkPoints,
            Condition.BookEntries => player.Book.Count,
            Condition.CarsOfCategory =>
                player.Garage.Cars.Count(car => call.Masters.Cars.Find(car.TrainId)?.category == mission.Subject),
            Condition.Landscape => player.Maps.Find(mission.Subject)?.Points.View,
            Condition.Population => player.Maps.Find(mission.Subject)?.Points.Population,
            Condition.AllDailies => call.Masters.Missions.Count(other =>
                other is { Type: MissionType.Daily, Condition: not Condition.AllDailies } && StateOf(other) != MissionState.Open),
            _ => SheetOf(mission).Tally(mission.Condition, mission.Subject),
        };
    }

    private MissionSheet SheetOf(MissionRow mission) =>
        mission.Type == MissionType.Daily ? call.Player.Missions.On(call.Today) : call.Player.Missions.Lifetime;
}
