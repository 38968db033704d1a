namespace Marbello.Game.Field;

/// <summary>Pulls a piece that is being moved on to the nearest open end that faces it at the same height.</summary>
public sealed class RailSnap(RailLineData moved, IEnumerable<RailLineData> openRails)
{
    public const float RAIL_CONNECT_BASE_RANGE = 30;
    public const float HeightTolerance = 0.2f;

    // Nothing else moves or joins while a piece is in hand, so the open ends are measured once, line by line.
    private readonly Target[][] _openLines =
    [
        .. from rail in openRails
           where rail != moved && rail._drawFlg
           from line in rail.Ends.GroupBy(end => end.LineIndex)
           select line.Where(end => end.Joins.IsOpen).Select(Target.At).ToArray(),
    ];

    /// <summary>Both ends of one line of the attracting piece, so that a drag step makes no garbage.</summary>
    private readonly Target[] _line = new Target[2];

    /// <summary>Where the piece has to stand to meet that end; null if none is within reach.</summary>
    /// <remarks>Of equally near ends the first met wins: rail by rail and line by line, then line by line of the moved
    /// piece, the start of the other line before its end, and the moved line's start before its end.</remarks>
    public Vector3? GetRailRange()
    {
        Nearest nearest = default;
        foreach (var ends in _openLines)
            Consider(ends, ref nearest);
        if (nearest.Rail is not { } attracting || nearest.Offset.Length() >= RAIL_CONNECT_BASE_RANGE)
            return null;

        // Of the piece that attracts, the joined ends count too.
        nearest = default;
        for (var end = 0; end < attracting.Ends.Length; end += 2)
        {
            (_line[0], _line[1]) = (Target.At(attracting.Ends[end]), Target.At(attracting.Ends[end + 1]));
            Consider(_line, ref nearest);
        }
        return moved._pos + nearest.Offset;
    }

    private void Consider(Target[] targets, ref Nearest nearest)
    {
        var ends = moved.Ends;
        for (var line = 0; line < ends.Length; line += 2)
        {
            foreach (var target in targets)
            {
                foreach (var end in ends.AsSpan(line, 2))
                {
                    var offset = target.Point - end.Point;

                    // The first end that passes is taken even at no distance at all. Were an offset of zero read as none
                    // found, as a zero vector could be, a piece already aligned with one end would be pulled on to any
                    // other end within reach.
                    var isNearer = nearest.Rail is null || offset.LengthSquared() < nearest.Offset.LengthSquared();
                    if (isNearer && MathF.Abs(offset.Y) <= HeightTolerance && end.Direction == Compass.Opposite(target.Direction))
                        nearest = new(target.Rail, offset);
                }
            }
        }
    }

    private readonly record struct Nearest(RailLineData? Rail, Vector3 Offset);

    private readonly record struct Target(RailLineData Rail, Vector3 Point, int Direction)
    {
        public static Target At(RailEnd end) => new(end.Rail, end.Point, end.Direction);
    }
}
