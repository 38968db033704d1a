namespace Marbello.Content.Trains;

/// <summary>Handrails for decks and balconies.</summary>
internal static class Railings
{
    private const float Height = 0.95f;
    private const float Thickness = 0.05f;

    /// <summary>A rail above a path of points on the deck, with a post at each.</summary>
    public static Shape Along(Paint paint, params Vector3[] path)
    {
        var (rail, up) = (new Shape(), Vector3.UnitY * Height);
        foreach (var post in path)
            rail.Tube(paint, post, post + up, Thickness, sides: 3);
        foreach (var (from, to) in path.Zip(path.Skip(1)))
            rail.Tube(paint, from + up, to + up, Thickness, sides: 3);
        return rail;
    }

    /// <summary>An open platform at a car's +z end, from its wall out to <paramref name="edge"/>.</summary>
    public static Shape Deck(Paint floor, Paint rail, float wall, float edge)
    {
        const float width = 1.32f;
        const float y = RunningGear.Floor + 0.2f;
        float z = edge - 0.08f;
        return new Shape().Block(floor, new(-1.4f, y - 0.3f, wall), new(1.4f, y, edge))
            .Add(Along(rail, new(-width, y, wall), new(-width, y, z), new(-0.45f, y, z), new(0.45f, y, z), new(width, y, z),
                new(width, y, wall)));
    }
}
