namespace Marbello.Content.Maps;

/// <summary>A direction along an axis, in quarter turns clockwise from +z.</summary>
public enum Heading
{
    North,
    East,
    South,
    West,
}
