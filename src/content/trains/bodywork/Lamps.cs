namespace Marbello.Content.Trains;

/// <summary>The head or tail lamps of a car: lenses on its body, and lights over them that are shown only at night.</summary>
public sealed class Lamps(bool tail)
{
    public string Name => tail ? "tail_light" : "head_light";

    public Shape Lights { get; } = new();

    internal Paint Lens => tail ? Paints.TailLens : Paints.HeadLens;

    internal Paint Light => tail ? Paints.TailLight : Paints.HeadLight;

    /// <summary>Mounts a round lamp in a casing of its own, with its lens at <paramref name="at"/> looking along +z.</summary>
    internal void Mount(Shape body, Paint casing, Vector3 at, float radius, float depth = 0.45f)
    {
        const int sides = 8;
        var ahead = Vector3.UnitZ;
        body.Tube(casing, at - ahead * depth, at, radius, sides, radius * 1.25f)
            .Disc(Lens, at + ahead * 0.025f, ahead, radius, sides);
        Lights.Disc(Light, at + ahead * 0.05f, ahead, radius * 1.1f, sides);
    }
}
