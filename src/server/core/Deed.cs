namespace Marbello.Server;

/// <summary>Something that a player did, as a rule hands it to <see cref="Call.Record"/>.</summary>
/// <param name="Subject">What it was done on or with: a map, a train category, a gacha, an event; 0 for nothing.</param>
public readonly record struct Deed(Condition Kind, int Amount = 1, int Subject = 0)
{
    public static Deed Stop(int mapId) => new(Condition.StationStop, Subject: mapId);

    public static Deed StopWith(int trainCategory) => new(Condition.StopWithCategory, Subject: trainCategory);

    public static Deed Distance(int metres) => new(Condition.Distance, metres);

    public static Deed PointsEarned(int parkPoints) => new(Condition.PointsEarned, parkPoints);

    public static Deed Draw(int gachaId, int count) => new(Condition.Draw, count, gachaId);

    public static Deed Purchase() => new(Condition.Purchase);

    public static Deed Recycled(int cars) => new(Condition.Recycled, cars);

    public static Deed Coupled() => new(Condition.Coupled);

    /// <summary>Saving renumbers the map's pieces, so whatever points at one of them is stale afterwards.</summary>
    public static Deed LayoutSaved(int mapId) => new(Condition.LayoutSaved, Subject: mapId);

    public static Deed StationRenamed(int mapId) => new(Condition.StationRenamed, Subject: mapId);

    public static Deed LoginDay() => new(Condition.LoginDays);

    public static Deed PresentsReceived(int count) => new(Condition.PresentsReceived, count);

    public static Deed MissionReceived(int missionId) => new(Condition.MissionsReceived, Subject: missionId);

    public static Deed BoardPost() => new(Condition.BoardPost);

    public static Deed Photo() => new(Condition.Photo);

    public static Deed SecretVoice() => new(Condition.SecretVoice);

    public static Deed CollaboVisit(int collaboId) => new(Condition.CollaboVisit, Subject: collaboId);

    public static Deed EventPoints(int eventId, int points) => new(Condition.EventPoints, points, eventId);

    public static Deed EventDistance(int eventId, int metres) => new(Condition.EventDistance, metres, eventId);

    public static Deed Stamp(int eventId) => new(Condition.Stamps, Subject: eventId);

    public static Deed JustStop(int eventId) => new(Condition.JustStops, Subject: eventId);

    /// <summary>A time-table run reached its terminus, so many seconds off the time table in all.</summary>
    public static Deed TimeTableError(int eventId, double seconds) =>
        new(Condition.TimeTableError, (int)Math.Min(Math.Ceiling(seconds), Amounts.Max), eventId);
}
