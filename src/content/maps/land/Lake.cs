/*
 * Takes the smaller of the shore distance so far and its own, so overlapping waters merge.
 */
namespace Marbello.Content.Maps;

/// <summary><c>lake x z radiusX radiusZ</c>.</summary>
public sealed class Lake(Statement line) : Region
{
    private readonly Oval _shore = Oval.Read(line);

    public override float ShoreDistance(Vector2 point, float soFar) => Math.Min(soFar, _shore.Distance(point));
}
