namespace Marbello.Protocol;

/// <summary>The tab that a mission is listed on. The values are the wire's.</summary>
public enum MissionType
{
    Main = 1,

    /// <summary>Counts today's deeds only, and can be achieved anew each day.</summary>
    Daily = 2,

    /// <summary>Listed while its event is open; its progress is kept from one opening to the next.</summary>
    Event = 3,
    Collabo = 4,
}
