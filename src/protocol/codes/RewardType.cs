namespace Marbello.Protocol;

/// <summary>What a reward's id names. The values are the wire's.</summary>
public enum RewardType
{
    Train = ObjectTypes.Train,
    Rail = ObjectTypes.Rail,
    Structure = ObjectTypes.Structure,
    Item = ObjectTypes.Item,

    /// <summary>A row of the map release table: a station, or the way to the next map.</summary>
    MapRelease = 10,
    MapEditor = 15,
}
