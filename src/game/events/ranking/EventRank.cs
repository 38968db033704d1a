namespace Marbello.Game.Events;

/// <summary>Which ranks are shown as a number.</summary>
public static class EventRank
{
    public const int RankLimit = 10_000;
    public const string OutsideRankText = "ランク外";

    public static bool IsRanked(int rank) => rank is > 0 and < RankLimit;
}
