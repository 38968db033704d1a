namespace Marbello.Content.Trains;

/// <summary>A car as it is modelled: about its middle, with y = 0 on the rails and the nose toward +z.</summary>
public sealed record CarModel(Shape Body)
{
    public Lamps? Lamps { get; init; }

    public IReadOnlyList<MovingPart> MovingParts { get; init; } = [];

    /// <summary>The same car facing backward.</summary>
    public CarModel Reversed() => this with { Body = Body.Turned(180), IsReversed = !IsReversed };

    private bool IsReversed { get; init; }

    private Shape Lights => Lamps?.Lights.Turned(IsReversed ? 180 : 0) ?? new();

    /// <summary>Everything in one shape, for a photograph.</summary>
    public Shape Still(bool lit = false)
    {
        var still = new Shape().Add(Body).Add(lit ? Lights : new());
        foreach (var part in MovingParts)
            still.Add(part.AtRest());
        return still;
    }

    /// <summary>The template that the game loads. Its origin is the rear bogie, so far behind the car's middle.</summary>
    public Node ToTemplate(string name, Palette palette, float middle)
    {
        var root = new Node(name);
        var offset = Vector3.UnitZ * middle;
        if (Lamps is not null)
            root.Add(palette.Part(Lamps.Name, Lights.Moved(offset)));

        var tracks = MovingParts.Select(part =>
            part.Track with { Positions = [.. part.Track.Positions.Select(at => at + offset)] }).ToList();
        foreach (var (part, track) in MovingParts.Zip(tracks))
            track.Pose(root.Add(palette.Part(track.Target, part.Shape)), 0);
        if (tracks.Count > 0)
            root.Attach(new Animator(tracks));

        // The body comes last, because the game hangs the train's front tip on a model's last mesh.
        root.Add(palette.Part("body", Body.Moved(offset)));
        return root;
    }
}
