namespace Marbello.Engine.Rendering;

/// <summary>The light and air that a camera sees. The textures carry the colour of the hour; the light gives it shape.</summary>
/// <remarks>Each different lighting gets a shader of its own, so do not animate one.</remarks>
public sealed record Lighting
{
    /// <summary>Toward the sun, which stands in the same place all day.</summary>
    public static Vector3 ToSun { get; } = Vector3.Normalize(new(-0.50f, 0.72f, -0.40f));

    public static Lighting Day { get; } = new();

    public static Lighting Cloud { get; } = new()
    {
        Sun = new(0.27f, 0.25f, 0.18f),
        Shade = new(0.81f, 0.83f, 0.88f),
        Haze = Color.Hex(0xDCE3EA, 0.6f),
        HazeEnd = 1400,
    };

    public static Lighting Night { get; } = new()
    {
        Sun = new(0.44f, 0.46f, 0.44f),
        Shade = new(0.84f, 0.87f, 0.98f),
        Haze = Color.Hex(0x232B4D, 0.6f),
        Glows = true,
    };

    public static Lighting CloudyNight { get; } = Cloud with
    {
        Sun = new(0.42f, 0.42f, 0.40f),
        Shade = new(0.98f, 0.98f, 1.06f),
        Haze = Color.Hex(0x3A415C, 0.65f),
        Glows = true,
    };

    /// <summary>Added to the shade on a face that the sun meets squarely.</summary>
    public Color Sun { get; init; } = new(0.46f, 0.38f, 0.18f);

    /// <summary>The light from the sky, which reaches every face.</summary>
    public Color Shade { get; init; } = new(0.71f, 0.75f, 0.84f);

    /// <summary>The colour of the distance. Its alpha is how much it hides at <see cref="HazeEnd"/> and beyond.</summary>
    public Color Haze { get; init; } = Color.Hex(0xDDEBF3, 0.55f);

    /// <summary>In metres over the ground, so that a view from above is clear.</summary>
    public float HazeStart { get; init; } = 80;

    public float HazeEnd { get; init; } = 1800;

    /// <summary>Bright texels, such as the windows of a night atlas, shine in their own colour.</summary>
    public bool Glows { get; init; }

    /// <summary>The width in metres of the ground that has shadows. Less gives a close view sharper ones.</summary>
    public float ShadowSpan { get; init; } = 512;

    public static Lighting For(bool night, bool cloudy) => night ? (cloudy ? CloudyNight : Night) : (cloudy ? Cloud : Day);
}
