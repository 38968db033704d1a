namespace Marbello.Game.Field;

/// <summary>Stands a building against its nearest neighbour, corner to corner or middle to middle.</summary>
public static class StructureSnap
{
    /// <summary>Left between the footprints, so that they are not in contact.</summary>
    private const float Gap = 0.01f;

    /// <summary>A pair of points at least this far apart, squared, is never taken.</summary>
    private const float FarthestSquared = 999999;

    private const float ExtraReachSquared = GameDefs.ROAD_CONNECT_RANGE * GameDefs.ROAD_CONNECT_RANGE;

    // The footprint points of each side, by its compass code.
    private static readonly int[][] SidePoints = [[0, 3, 4], [2, 3, 5], [1, 2, 6], [0, 1, 7]];

    /// <summary>Where the building has to stand; null if no other is near. Roads attract nothing.</summary>
    public static Vector3? CheckSnap(StructureSettingManager piece, List<StructureSettingManager> others)
    {
        var (here, shortest) = (piece.Node.WorldPosition, FarthestSquared);
        Vector3? best = null;
        foreach (var other in others)
        {
            if (other == piece || other.MasterData.IsRoad || other.GetSwpPosList.Count == 0)
                continue;
            var apart = other.Node.WorldPosition - here;
            if (apart.LengthSquared() > ReachSquared(piece) + ReachSquared(other) + ExtraReachSquared)
                continue;
            var side = SideToward(apart);
            foreach (var mine in SidePoints[side])
            {
                foreach (var theirs in SidePoints[Compass.Opposite(side)])
                {
                    var move = apart + other.GetSwpPosList[theirs] - piece.GetSwpPosList[mine];
                    if (move.LengthSquared() < shortest)
                        (shortest, best) = (move.LengthSquared(), here + move - Compass.WayOf(side) * Gap);
                }
            }
        }
        return best;
    }

    /// <summary>On a diagonal, and for no distance at all, the sides along z face each other.</summary>
    private static int SideToward(Vector3 way) =>
        Compass.CodeOf(MathF.Abs(way.X) > MathF.Abs(way.Z) ? way : way.Z > 0 ? Vector3.UnitZ : -Vector3.UnitZ);

    private static float ReachSquared(StructureSettingManager piece) =>
        MathF.Max(piece.GetSwpPosList[0].LengthSquared(), piece.GetSwpPosList[3].LengthSquared());
}
