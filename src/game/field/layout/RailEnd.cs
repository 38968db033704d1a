namespace Marbello.Game.Field;

/// <summary>The start or the end of one line of a rail piece.</summary>
public readonly record struct RailEnd(RailLineData Rail, int LineIndex, bool IsStart)
{
    public GL_Line Line => Rail._line[LineIndex];
    public int PointIndex => IsStart ? 0 : Line.PointCount - 1;
    public Vector3 Point => Line.GetPoint(PointIndex);

    /// <summary>The <see cref="Compass"/> code of the way out of the piece.</summary>
    public int Direction => Line.GetDirRote(IsStart);

    public JoinList Joins => IsStart ? Line.StartJoins : Line.EndJoins;

    /// <summary>Nothing may be laid here, as at the outer end of a map joint.</summary>
    public bool IsBarred => (IsStart ? Rail.MasterData.s_joint_unable : Rail.MasterData.e_joint_unable) != 0;

    public static bool AreClose(Vector3 a, Vector3 b) => TrackPlacement.AreClose(a, b);

    public bool Faces(RailEnd other) => Direction == Compass.Opposite(other.Direction);

    /// <summary>A train could run from this end on to the other.</summary>
    public bool Meets(RailEnd other) => AreClose(Point, other.Point) && Faces(other);
}
