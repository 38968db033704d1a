namespace Marbello.Content.Trains;

/// <summary>A wheel, rod or puff of smoke, modelled about its own pivot, and the round that it makes.</summary>
public sealed record MovingPart(Shape Shape, AnimationTrack Track)
{
    private const int Steps = 24;

    /// <summary>Samples <paramref name="poseAt"/> from 0 to 1 over one round.</summary>
    public static MovingPart Looping(
        string name, Shape shape, float seconds, Func<float, (Vector3 At, Quaternion Turn, float Scale)> poseAt)
    {
        var poses = Enumerable.Range(0, Steps + 1).Select(step => poseAt((float)step / Steps)).ToList();
        return new(shape, new(
            name, seconds, [.. poses.Select(p => p.At)], [.. poses.Select(p => p.Turn)],
                [.. poses.Select(p => new Vector3(p.Scale))]));
    }

    public Shape AtRest() => Shape.Transformed(
        Matrix4x4.CreateScale(Track.Scales[0])
        * Matrix4x4.CreateFromQuaternion(Track.Rotations[0])
        * Matrix4x4.CreateTranslation(Track.Positions[0]));
}
