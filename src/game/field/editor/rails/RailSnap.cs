namespace Marbello.Game.Field;

/// <summary>Pulls a piece that is being moved on to the nearest open end that faces it at the same height.</summary>
public sealed class RailSnap(RailLineData moved, IEnumerable<RailLineData> openRails)
{
    public const float RAIL_CONNECT_BASE_RANGE = 30;
    public const float HeightTolerance = 0.2f;

    // Nothing else moves or joins while a piece is in hand, so the open ends are measured once.
    private readonly Target[] _targets =
    [
        .. openRails.Where(rail => rail != moved && rail._drawFlg).SelectMany(rail => rail.Ends).Where(end => end.Joins.IsOpen)
            .Select(Target.At),
    ];

    /// <summary>Where the piece has to stand to meet that end; null if none is within reach.</summary>
    public Vector3? GetRailRange()
    {
        Nearest nearest = default;
        foreach (var target in _targets)
            Consider(target, ref nearest);
        if (nearest.Rail is null || nearest.Offset.Length() >= RAIL_CONNECT_BASE_RANGE)
            return null;

        // Of the piece that attracts, the joined ends count too.
        foreach (var end in nearest.Rail.Ends)
            Consider(Target.At(end), ref nearest);
        return moved._pos + nearest.Offset;
    }

    private void Consider(Target target, ref Nearest nearest)
    {
        foreach (var end in moved.Ends)
        {
            var offset = target.Point - end.Point;

            // The first end that passes is taken even at no distance at all. Were an offset of zero read as none found, as
            // a zero vector could be, a piece already aligned with one end would be pulled on to any other end within reach.
            var isNearer = nearest.Rail is null || offset.LengthSquared() < nearest.Offset.LengthSquared();
            if (isNearer && MathF.Abs(offset.Y) <= HeightTolerance && end.Direction == Compass.Opposite(target.Direction))
                nearest = new(target.Rail, offset);
        }
    }

    private readonly record struct Nearest(RailLineData? Rail, Vector3 Offset);

    private readonly record struct Target(RailLineData Rail, Vector3 Point, int Direction)
    {
        public static Target At(RailEnd end) => new(end.Rail, end.Point, end.Direction);
    }
}
