namespace Marbello.Protocol;

/// <summary>What a mission can ask for. The values are the wire's condition ids and the keys of the condition texts.</summary>
public enum Condition
{
    ParkPoints = 1,
    Distance = 2,
    PointsEarned = 3,
    StationStop = 4,
    Draw = 5,
    Coupled = 6,
    StopWithCategory = 7,
    LayoutSaved = 8,
    Purchase = 9,
    Recycled = 10,
    BookEntries = 11,
    CarsOfCategory = 12,
    LoginDays = 13,
    PresentsReceived = 14,
    MissionsReceived = 15,
    BoardPost = 16,
    StationRenamed = 17,
    Landscape = 29,
    Population = 31,
    Photo = 32,
    SecretVoice = 33,
    AllDailies = 1001,
    EventPoints = 2001,
    EventDistance = 2002,
    Stamps = 2003,
    JustStops = 3001,
    TimeTableError = 3002,
    CollaboVisit = 4001,
}
