namespace Marbello.Content.Maps;

/// <summary>A line through the ground plan with its corners rounded off: a river's course, or a coast.</summary>
public sealed class Course
{
    private const int Roundings = 3;

    public Course(Vector2[] corners)
    {
        Points = corners;
        for (int i = 0; i < Roundings; i++)
        {
            var cuts =
                Points.Zip(Points.Skip(1), (from, to) => new[] { Vector2.Lerp(from, to, 0.25f), Vector2.Lerp(from, to, 0.75f) });
            Points = [corners[0], .. cuts.SelectMany(pair => pair), corners[^1]];
        }
    }

    public Vector2[] Points { get; }

    /// <summary>To the line; negative on its right.</summary>
    public float Distance(Vector2 point)
    {
        var (nearest, index) = (float.MaxValue, 0);
        for (int i = 1; i < Points.Length; i++)
        {
            if (point.DistanceToSegment(Points[i - 1], Points[i]) is var distance && distance < nearest)
                (nearest, index) = (distance, i);
        }
        return Vector2.Dot(point - Points[index], (Points[index] - Points[index - 1]).ToTheRight) > 0 ? -nearest : nearest;
    }
}
