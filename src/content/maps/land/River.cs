namespace Marbello.Content.Maps;

/// <summary><c>river x z x z ... [width=48]</c>. One narrower than two cells of the land's grid breaks up into ponds.</summary>
public sealed class River(Statement line) : Region
{
    private readonly Course _course = new(line.Points(atLeast: 2));
    private readonly float _width = line.Option("width", 48);

    public override float ShoreDistance(Vector2 point, float soFar) =>
        Math.Min(soFar, Math.Abs(_course.Distance(point)) - _width / 2);
}
