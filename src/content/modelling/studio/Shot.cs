namespace Marbello.Content.Modelling;

/// <summary>A picture to take: its size in pixels, the camera and the conditions.</summary>
public sealed record Shot(int Width, int Height)
{
    private const float LensDistance = 3.2f;

    public Vector3 Eye { get; init; }

    public Vector3 Target { get; init; }

    /// <summary>From top to bottom, in degrees.</summary>
    public float FieldOfView { get; init; } = 30;

    /// <summary>Metres from top to bottom of a view without perspective; 0 for one with.</summary>
    public float OrthographicHeight { get; init; }

    /// <summary>Where the picture's centre lies in the view, in half heights to the right and up.</summary>
    public Vector2 Shift { get; init; }

    public Look Look { get; init; }

    /// <summary>A gradient behind the model. Without it the picture is transparent there.</summary>
    public bool Sky { get; init; }

    public bool GroundShadow { get; init; } = true;

    /// <summary>The height of the plane that the shadow falls on.</summary>
    public float GroundLevel { get; init; }

    /// <summary>The direction in which the sun stands.</summary>
    public Vector3 Sun { get; init; } = Lighting.ToSun;

    /// <summary>Casts the shadow straight down instead of away from the sun, which keeps it inside a tight frame.</summary>
    public bool ShadowBeneath { get; init; }

    /// <summary>Samples along each side of a pixel.</summary>
    public int Samples { get; init; } = 3;

    /// <summary>
    /// Fills the picture with the shape. At yaw 0 the camera stands on its +z side, at 90 on its +x side; pitch raises it.
    /// The sun stands over the camera's shoulder, and <paramref name="margin"/> is the share of the picture left free.
    /// </summary>
    public static Shot Framing(Shape shape, int width, int height, float yaw, float pitch, float margin = 0.1f)
    {
        var centre = (shape.Min + shape.Max) / 2;
        var eye = centre + Direction(yaw, pitch) * (shape.Max - shape.Min).Length() * LensDistance / 2;
        var shot = new Shot(width, height) { Eye = eye, Target = centre, FieldOfView = 90, Sun = Direction(yaw + 35, 50) };

        var lens = new Lens(shot);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in shape.Triangles.SelectMany(triangle => new[] { triangle.A, triangle.B, triangle.C }))
        {
            var seen = lens.ToView(corner);
            var slope = new Vector2(seen.X, seen.Y) / seen.Z;
            (min, max) = (Vector2.Min(min, slope), Vector2.Max(max, slope));
        }

        float halfHeight = Math.Max(max.Y - min.Y, (max.X - min.X) * height / width) / 2 / (1 - margin);
        return shot with { FieldOfView = float.AtanPi(halfHeight) * 360, Shift = (min + max) / 2 / halfHeight };
    }

    private static Vector3 Direction(float yaw, float pitch)
    {
        var (east, north) = float.SinCosPi(yaw / 180);
        var (up, level) = float.SinCosPi(pitch / 180);
        return new(east * level, up, north * level);
    }
}
