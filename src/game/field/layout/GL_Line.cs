namespace Marbello.Game.Field;

/// <summary>One line of a rail piece, along which a train runs, with the joins at its two ends.</summary>
public sealed class GL_Line(IReadOnlyList<Node> points)
{
    public const int NON_CONNECT = -1;

    /// <summary>A line whose ends differ by less than this across an axis counts as running along it.</summary>
    private const float AxisTolerance = 1;

    /// <summary>The points follow the piece, because they are nodes under its model.</summary>
    public IReadOnlyList<Node> PointObjList => points;

    public int PointCount => points.Count;
    public List<Vector3> Points => [.. points.Select(point => point.WorldPosition)];
    public Vector3 FirstPoint => GetPoint(0);
    public Vector3 LastPoint => GetPoint(PointCount - 1);

    public JoinList StartJoins { get; } = new();
    public JoinList EndJoins { get; } = new();
    public IReadOnlyList<int> _connectStartRailIndex => StartJoins.Rails;
    public IReadOnlyList<int> _connectStartRailLineIndex => StartJoins.Lines;
    public IReadOnlyList<int> _connectEndRailIndex => EndJoins.Rails;
    public IReadOnlyList<int> _connectEndRailLineIndex => EndJoins.Lines;
    public int ConnectStartRailIndex => StartJoins.FirstRail;
    public int ConnectStartRailLineIndex => StartJoins.FirstLine;
    public int ConnectEndRailIndex => EndJoins.FirstRail;
    public int ConnectEndRailLineIndex => EndJoins.FirstLine;

    /// <summary>In the world; zero for an index that the line does not have.</summary>
    public Vector3 GetPoint(int index) => index >= 0 && index < points.Count ? points[index].WorldPosition : Vector3.Zero;

    /// <summary>The <see cref="Compass"/> code of the way out of the line at one of its ends.</summary>
    public int GetDirRote(bool startPoint) =>
        Compass.CodeOf(startPoint ? FirstPoint - GetPoint(1) : LastPoint - GetPoint(PointCount - 2));

    /// <summary>The heading of the whole line, in degrees.</summary>
    public float GetStartEndRote()
    {
        var back = FirstPoint - LastPoint;
        if (MathF.Abs(back.X) < AxisTolerance)
            return back.Z > 0 ? 270 : 90;
        if (MathF.Abs(back.Z) < AxisTolerance)
            return back.X > 0 ? 180 : 0;
        return float.RadiansToDegrees(MathF.Atan2(back.Z, back.X));
    }
}
