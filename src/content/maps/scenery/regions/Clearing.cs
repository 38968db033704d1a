namespace Marbello.Content.Maps;

/// <summary><c>clearing x z x z</c>: a rectangle that later regions leave empty, for the player to build on.</summary>
public sealed class Clearing(Statement line) : Region
{
    private readonly Area _area = Area.Between(line.Point(), line.Point());

    public override void Dress(Site site) => site.Take(_area);
}
