namespace Marbello.Content.Maps;

/// <summary>A straight street between two points of its centre line, along x or z.</summary>
public readonly record struct Street(Vector2 From, Vector2 To)
{
    public const float Carriageway = 7.6f;

    /// <summary>With both pavements.</summary>
    public const float Width = 12;

    public float Length => Vector2.Distance(From, To);

    public Vector2 Forward => Vector2.Normalize(To - From);

    public Street Reversed => new(To, From);

    public Area Ground => Strip(0, Length, -Width / 2, Width / 2);

    public Vector2 At(float distance, float toTheRight = 0) => From + Forward * distance + Forward.ToTheRight * toTheRight;

    /// <summary>The ground between two distances along the street and two to the right of it.</summary>
    public Area Strip(float start, float end, float near, float far) => Area.Between(At(start, near), At(end, far));

    /// <summary>The streets from each point to the next.</summary>
    public static Street[] Through(Vector2[] corners, Statement line) =>
    [
        .. corners.Zip(corners.Skip(1), (from, to) => from.X == to.X != (from.Y == to.Y)
            ? new Street(from, to)
            : throw line.Error($"the way from {from.X} {from.Y} to {to.X} {to.Y} runs along neither x nor z")),
    ];
}
