namespace Marbello.Content.Maps;

/// <summary>An ellipse of the ground plan with an uneven rim.</summary>
public readonly record struct Oval(Vector2 Centre, Vector2 Radii)
{
    public Area Bounds => Area.Around(Centre, Radii * 2.4f);

    private float Smaller => Math.Min(Radii.X, Radii.Y);

    /// <summary>Takes x, z, and the radii along x and z.</summary>
    public static Oval Read(Statement line) =>
        new Oval(line.Point(), line.Point()) is { Smaller: > 0 } oval ? oval : throw line.Error("radii must be above 0");

    /// <summary>0 at the centre and 1 at the rim.</summary>
    public float Reach(Vector2 point) => ((point - Centre) / Radii).Length() * (1 + 0.16f * Noise.At(point, Smaller * 0.8f));

    /// <summary>Roughly to the rim, in metres; negative inside.</summary>
    public float Distance(Vector2 point) => (Reach(point) - 1) * Smaller;
}
