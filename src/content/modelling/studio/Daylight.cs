namespace Marbello.Content.Modelling;

/// <summary>The game's light, for pictures taken without it: a warm sun, a cool shade and a gradient sky.</summary>
internal static class Daylight
{
    public const float ShadowOpacity = 0.3f;

    public static readonly Vector3 Sun = Vector3.Normalize(new(-0.45f, 0.78f, -0.43f));
    public static readonly Vector3 ShadowColour = Paint.Unpack(0x14233C);

    private static readonly Vector3 Sunlight = new(0.44f, 0.39f, 0.29f);
    private static readonly Vector3 Skylight = new(0.68f, 0.72f, 0.80f);
    private static readonly Vector3 GroundLight = new(0.56f, 0.56f, 0.60f);

    public static Vector3 Light(Triangle face, Shot shot)
    {
        var colour = face.Paint.ColourIn(shot.Look);
        if (face.Paint.GlowsIn(shot.Look))
            return colour;

        var normal = face.Normal;
        var ambient = Vector3.Lerp(GroundLight, Skylight, normal.Y / 2 + 0.5f);
        return Vector3.Min(Vector3.One, colour * (ambient + Sunlight * Math.Max(0, Vector3.Dot(normal, shot.Sun))));
    }

    /// <summary>The sky at a share of the way from the top of the picture to the bottom.</summary>
    public static Vector3 Sky(Look look, float down)
    {
        var (top, bottom) = look switch
        {
            Look.Day => (0x8EC8F2, 0xEAF4F8),
            Look.Cloud => (0x9AA7B5, 0xD9DEE2),
            Look.Night => (0x0C1230, 0x2B3766),
            _ => (0x12151F, 0x2C3242),
        };
        return Vector3.Lerp(Paint.Unpack(top), Paint.Unpack(bottom), down);
    }
}
