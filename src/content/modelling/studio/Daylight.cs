namespace Marbello.Content.Modelling;

/// <summary>The game's light, for pictures taken without it: a warm sun, a cool shade and a gradient sky.</summary>
internal static class Daylight
{
    public const float ShadowOpacity = 0.3f;

    public static readonly Vector3 ShadowColour = Paint.Unpack(0x14233C);

    /// <summary>Keeps two walls apart that both face away from the sun.</summary>
    private static readonly Vector3 ShadeSlant = new(0.05f, 0.04f, -0.04f);

    public static Vector3 Light(Triangle face, Shot shot)
    {
        var colour = face.Paint.ColourIn(shot.Look);
        if (face.Paint.GlowsIn(shot.Look))
            return colour;

        var (normal, lighting) = (face.Normal, Lighting.For(shot.Look is Look.Night or Look.CloudNight, shot.Look >= Look.Cloud));
        var shade = Channels(lighting.Shade) * (0.96f + Vector3.Dot(normal, ShadeSlant));
        var sun = Channels(lighting.Sun) * Math.Max(0, Vector3.Dot(normal, shot.Sun));
        return Vector3.Min(Vector3.One, colour * (shade + sun));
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

    private static Vector3 Channels(Color colour) => new(colour.R, colour.G, colour.B);
}
