namespace Marbello.Engine;

/// <summary>A looping movement of a named child: poses spread evenly from 0 to its duration in seconds.</summary>
public sealed record AnimationTrack(string Target, float Duration, Vector3[] Positions, Quaternion[] Rotations, Vector3[] Scales)
{
    /// <summary>Puts a node in the pose that the track has after so many seconds.</summary>
    public void Pose(Node node, double seconds)
    {
        var loops = seconds / Duration;
        var place = (loops - Math.Floor(loops)) * (Positions.Length - 1);
        var from = (int)place;
        var (to, share) = (Math.Min(from + 1, Positions.Length - 1), (float)(place - from));
        node.Position = Vector3.Lerp(Positions[from], Positions[to], share);
        node.Rotation = Quaternion.Slerp(Rotations[from], Rotations[to], share);
        node.Scale = Vector3.Lerp(Scales[from], Scales[to], share);
    }
}
