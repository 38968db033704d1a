namespace Marbello.Game.Events;

/// <summary>The ranks to ask for, and where their list opens: 1 is its top and 0 its end.</summary>
/// <param name="IsCutAtEnd">
/// The window stops at the last listed rank. Its position is then worked out as if its list began at rank 1.
/// </param>
public readonly record struct RankingRange(int Start, int End, float Position, bool IsCutAtEnd = false)
{
    private const int Reach = 50;
    private const float Middle = 0.488f;
    private const float TwoRows = 0.0196f;

    public static RankingRange Top => new(1, 100, 1);

    public static RankingRange Around(int rank) => (Start: rank - Reach, End: rank + Reach) switch
    {
        ( < 0, var end) => new(1, end, 1 - (float)rank / end + TwoRows),
        (var start, > Limits.ListedRanks) => new(start, Limits.ListedRanks, 1 - (float)rank / Limits.ListedRanks, IsCutAtEnd: true),
        var (start, end) => new(start, end, Middle),
    };
}
