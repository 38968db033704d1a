namespace Marbello.Content.Maps;

/// <summary><c>island x z radiusX radiusZ</c>: dry land in the waters of the lines above it.</summary>
public sealed class Island(Statement line) : Region
{
    private readonly Oval _shore = Oval.Read(line);

    public override float ShoreDistance(Vector2 point, float soFar) => Math.Max(soFar, -_shore.Distance(point));
}
