namespace Marbello.Protocol;

/// <summary>Where the pieces of a layout stand in the world, and which of their ends meet.</summary>
public static class TrackPlacement
{
    /// <summary>Two ends meet within this squared distance, over all three axes.</summary>
    public const float ConnectRange = 0.2f;

    /// <summary>The squared distance below which two points are the same.</summary>
    public const float SamePlace = 1e-10f;

    /// <summary>Layout ids up to this one are the map's fixed pieces.</summary>
    public const int LastFixedLayoutId = 99;

    /// <summary>A layout stores x mirrored: the piece's base stands at -x.</summary>
    public static Vector3 PlaceOf(LayoutInfoData entry) => new(-entry.x, entry.y, entry.z);

    /// <summary>A point of a piece's own frame, once its base is placed and turned by minus the entry's rotation.</summary>
    public static Vector3 WorldOf(LayoutInfoData entry, Vector3 local)
    {
        var turn = Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(-entry.rotation), 0, 0);
        return PlaceOf(entry) + Vector3.Transform(local, turn);
    }

    public static bool AreClose(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) <= ConnectRange;

    /// <summary>
    /// A fixed piece gives way to a later displayed one in its place, as a building site does to the finished station.
    /// </summary>
    public static bool IsCovered(IReadOnlyList<LayoutInfoData> layout, int index) =>
        layout[index] is { layout_id: <= LastFixedLayoutId } entry
        && layout.Skip(index + 1).Any(later =>
            later.init_display_flag != 0 && Vector3.DistanceSquared(PlaceOf(later), PlaceOf(entry)) < SamePlace);
}
