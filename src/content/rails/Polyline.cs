/*
 * Turns a distance along a line into a place, a direction or a set of stretches. At, Forward and
 * Beside all go through Locate, which assumes equal steps and at least two points.
 */
namespace Marbello.Content.Rails;

/// <summary>Evenly spaced points, measured by the distance along them.</summary>
public sealed class Polyline(Vector3[] points)
{
    /// <summary>
    /// The array itself, not a copy. Length and Corners are worked out once, so the points must not
    /// change afterwards.
    /// </summary>
    public Vector3[] Points => points;

    public float Length { get; } = points.Zip(points.Skip(1), Vector3.Distance).Sum();

    /// <summary>The fewest evenly spaced points that draw the same line.</summary>
    public Vector3[] Corners => field ??= Thinned(Enumerable.Range(1, points.Length - 1).Last(KeepsToLine));

    public Vector3 At(float distance)
    {
        var (index, share) = Locate(distance);
        return Vector3.Lerp(points[index], points[index + 1], share);
    }

    public Vector3 Forward(float distance)
    {
        int index = Locate(distance).Index;
        return Vector3.Normalize(points[index + 1] - points[index]);
    }

    /// <summary>
    /// The direction is flattened first, so the offset stays level on a ramp. Negative values lie
    /// to the left.
    /// </summary>
    public Vector3 Beside(float distance, float toTheRight) =>
        At(distance) + Vector2.Normalize(Forward(distance).OnPlan).ToTheRight.AtHeight(0) * toTheRight;

    /// <summary>The middles of equal bays that are about <paramref name="spacing"/> long.</summary>
    public IEnumerable<float> Every(float spacing)
    {
        // A length of 100 at spacing 30 gives 3 bays with middles at 16.7, 50 and 83.3. A line
        // shorter than half the spacing gives none.
        int count = (int)MathF.Round(Length / spacing);
        return Enumerable.Range(0, count).Select(bay => (bay + 0.5f) * Length / count);
    }

    /// <summary>Cuts the line into stretches of at most so many steps.</summary>
    public IEnumerable<Polyline> Split(int steps)
    {
        // Neighbours share their border point. Ten steps cut by at most 4 give borders at 0, 3, 6
        // and 10.
        int all = points.Length - 1, count = (all + steps - 1) / steps;
        return Enumerable.Range(0, count).Select(i => new Polyline(points[(i * all / count)..((i + 1) * all / count + 1)]));
    }

    private Vector3[] Thinned(int stride) => [.. points.Where((_, index) => index % stride == 0)];

    private bool KeepsToLine(int stride)
    {
        const float tolerance = 0.055f;
        // The stride must divide the steps evenly, or Thinned would lose the last point. Stride 1
        // passes, so Corners finds an answer.
        return (points.Length - 1) % stride == 0 && Enumerable.Range(0, points.Length - 1).All(index =>
        {
            int from = index - index % stride;
            var drawn = Vector3.Lerp(points[from], points[from + stride], (float)(index - from) / stride);
            return Vector3.Distance(drawn, points[index]) < tolerance;
        });
    }

    private (int Index, float Share) Locate(float distance)
    {
        float position = distance / Length * (points.Length - 1);
        // Leaves room for index + 1. The share is not clamped, so At continues the end stretches
        // straight beyond the line.
        int index = Math.Clamp((int)position, 0, points.Length - 2);
        return (index, position - index);
    }
}
