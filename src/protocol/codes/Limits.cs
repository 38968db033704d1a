namespace Marbello.Protocol;

/// <summary>Bounds that both the client and the server keep to. The lengths of texts are in UTF-16 units.</summary>
public static class Limits
{
    public const int NicknameLength = 12;
    public const int BoardPostLength = 100;

    /// <summary>Without the 駅 that ends every station's name.</summary>
    public const int StationNameLength = 5;

    public const int GarageBaseCapacity = 2000;
    public const int Favourites = 3;
    public const int ListedPresents = 100;

    /// <summary>The last rank that an event's ranking lists. A player below it still learns their own rank.</summary>
    public const int ListedRanks = 1000;

    /// <summary>Tractors count, tenders do not.</summary>
    public const int FormationLength = 6;

    /// <summary>Free and paid ones together.</summary>
    public const int Tickets = 999_999;

    /// <summary>
    /// After a login from this hour on, the client expects the next daily change on the next day, so the server's day may
    /// change no earlier.
    /// </summary>
    public const int EarliestDailyChangeHour = 3;

    /// <summary>The largest figure that the game's counters can show.</summary>
    public const int Amount = 999_999_999;
}
