namespace Marbello.Game.Events;

/// <summary>The event that the player has entered, and what its screens and dialogs look up about it.</summary>
public static class CurrentEvent
{
    public static UserRunningData Run => UserDataManager.Instance.UserRunningData;

    public static int Id => Run.EventInfo?.event_id ?? 0;

    /// <summary>The player's totals, as far as this device knows them.</summary>
    public static UserEventData Record => UserDataManager.Instance.GetUserDataevent(Id) ?? new();

    /// <summary>In course order. A time table has one more row at the end, which names its line.</summary>
    public static List<MasterEventStationName> Stations => MasterDataManager.Instance.GetMasterEventStationData(Id);

    /// <summary>Null until the table is loaded, and for an event that it lacks.</summary>
    public static EventTextData.Param? Texts =>
        Packages.Take<TableAsset>(EventTextData.ASSET_PATH, EventTextData.ASSET_NAME)
            ?.ReadAs<EventTextData>()?.ToDictionary().GetValueOrDefault(Id);

    /// <summary>What the formation of the run multiplies its event points by.</summary>
    public static float Multiplier
    {
        get
        {
            var (user, masters) = (UserDataManager.Instance, MasterDataManager.Instance);
            // A formation that is gone, or has no leading car, has nothing to multiply by: the look-up would fail.
            if (user.GetFromationID(Run.FormationIndex) is not { front_id: [var leader, ..] } formation)
                return 1;
            return EventScoring.Multiplier(
                masters.GetTrainLinkSpecefic(formation.GetPassengerTrainNum())?.parameter_value,
                formation.point_uprate,
                masters.GetEventSpecificList(user.FindTrainDataManager.FindObjectId(leader), MasterDataManager.AnyEvent)?.value);
        }
    }

    public static MasterEventStationName? Station(int stationId) =>
        MasterDataManager.Instance.GetMasterEventStationData(Id, stationId);

    /// <summary>With thousands separators, and no more digits than a score has room for.</summary>
    public static string Figure(int value) => FormattableString.Invariant($"{Math.Min(value, Limits.Amount):#,0}");
}
