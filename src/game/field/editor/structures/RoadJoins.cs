namespace Marbello.Game.Field;

/// <summary>How road tiles meet: by the middles of two open sides that face each other.</summary>
public static class RoadJoins
{
    /// <summary>A road is drawn to a neighbour whose side is nearer than this.</summary>
    public const float ROAD_CONNECT_BASE_RANGE = 30;

    private const float JoinedWithin = 1;

    public static bool AreJoined(StructureData road, StructureData neighbour) =>
        Nearest(road, neighbour, JoinedWithin) is not null;

    /// <summary>Where a road has to stand to join its nearest neighbour; null if none is within reach.</summary>
    public static Vector3? CheckRoad(StructureData road, List<StructureData> structures)
    {
        Vector3? best = null;
        foreach (var other in structures)
        {
            var reach = best is { } place ? Vector3.Distance(place, road._pos) : ROAD_CONNECT_BASE_RANGE;
            if (other._masterData.IsRoad)
                best = Nearest(road, other, reach) ?? best;
        }
        return best;
    }

    private static Vector3? Nearest(StructureData road, StructureData neighbour, float reach)
    {
        Vector3? best = null;
        for (var side = 0; side < GameDefs.ROAD_CONNECT_MAX; side++)
        {
            var place = neighbour._pos - Compass.WayOf(side) * (2 * GameDefs.ROAD_CONNECT_RANGE);
            var distance = Vector3.Distance(place, road._pos);
            if (distance < reach && IsOpen(road, side) && IsOpen(neighbour, Compass.Opposite(side)))
                (best, reach) = (place, distance);
        }
        return best;
    }

    private static bool IsOpen(StructureData road, int side) => MapManager.IsRoadOpen(road._masterData, road._rotation, side);
}
