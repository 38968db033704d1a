namespace Marbello.Content.Maps;

/// <summary><c>sea x z x z ...</c>: a coast from edge to edge of the board, with the water on its right.</summary>
public sealed class Sea(Statement line) : Region
{
    private readonly Course _coast = new(line.Points(atLeast: 2));

    public override float ShoreDistance(Vector2 point, float soFar) => Math.Min(soFar, _coast.Distance(point));
}
