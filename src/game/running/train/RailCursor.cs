namespace Marbello.Game.Running;

/// <summary>A way along a rail line: the point reached last, and +1 toward higher points or -1 toward lower.</summary>
public readonly record struct RailCursor(RailLineData Rail, int LineIndex, int PointIndex, int Dir)
{
    public GL_Line Line => Rail._line[LineIndex];
    public Vector3 Point => Line.GetPoint(PointIndex);
    public RailCursor Reversed => this with { Dir = -Dir };
    public RailCursor Next => this with { PointIndex = PointIndex + Dir };
    public bool IsOnLine => PointIndex >= 0 && PointIndex < Line.PointCount;

    /// <summary>The end of the line that this way leads to.</summary>
    public RailEnd Exit => new(Rail, LineIndex, IsStart: Dir <= 0);

    /// <summary>Where a train is put down.</summary>
    public static RailCursor Middle(RailLineData rail, int lineIndex, int dir) =>
        new(rail, lineIndex, rail._line[lineIndex].PointCount / 2, dir);

    /// <summary>The way into a line from a joined piece. Its second point counts as reached at once.</summary>
    public static RailCursor Entering(RailLineData rail, int lineIndex, RailLineData from)
    {
        var line = rail._line[lineIndex];
        return line.ConnectEndRailIndex == from._index
            ? new(rail, lineIndex, line.PointCount - 2, -1)
            : new(rail, lineIndex, 1, 1);
    }

    /// <summary>
    /// The point that a position near this one comes to next. That is this very point after entering a piece or turning round:
    /// skipping it would cut the corner, and the train and its camera would twitch.
    /// </summary>
    public RailCursor AheadOf(Vector3 position)
    {
        var (point, next) = (Point, Next);
        return next.IsOnLine && Vector3.Dot(point - position, next.Point - point) > 0 ? this : next;
    }
}
