using System.Globalization;

namespace Marbello.Content.Modelling;

/// <summary>The colour of a face as 0xRRGGBB, with what it shows when lit at night and on concrete track.</summary>
public readonly record struct Paint(int Rgb, int? Glow = null, int? Concrete = null)
{
    private const int WindowLight = 0xFFD98A;
    private const float Overcast = 0.1f;

    // Black keeps enough light to show its shape at night, and white stays below what the renderer lets glow.
    private static readonly Vector3 NightBlack = new(0.05f, 0.06f, 0.10f);
    private static readonly Vector3 NightTint = new(0.31f, 0.36f, 0.44f);

    private static readonly Vector3 CloudTint = new(0.93f, 0.95f, 0.97f);
    private static readonly Vector3 Luminance = new(0.30f, 0.59f, 0.11f);

    /// <summary>From 0 for black to 1 for white, as the eye sees it.</summary>
    public float Brightness => Vector3.Dot(Unpack(Rgb), Luminance);

    public static implicit operator Paint(int rgb) => new(rgb);

    /// <summary>Reads RRGGBB, as tables give a colour.</summary>
    public static Paint Parse(string text) => text.Length == 6
        ? int.Parse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture)
        : throw new FormatException("A colour has six hexadecimal digits.");

    /// <summary>Glass with a warm room light behind it at night.</summary>
    public static Paint Window(int rgb) => new(rgb, WindowLight);

    /// <summary>A colour that stays as bright at night as by day.</summary>
    public static Paint Lamp(int rgb) => new(rgb, rgb);

    public Paint LitAtNight(int rgb) => this with { Glow = rgb };

    public Paint InConcrete(int rgb) => this with { Concrete = rgb };

    public Paint Shade(float factor) =>
        this with { Rgb = Pack(Unpack(Rgb) * factor), Concrete = Concrete is { } rgb ? Pack(Unpack(rgb) * factor) : null };

    public Paint Mix(Paint other, float share) => this with { Rgb = Pack(Vector3.Lerp(Unpack(Rgb), Unpack(other.Rgb), share)) };

    public bool GlowsIn(Look look) => Glow is not null && look is Look.Night or Look.CloudNight;

    /// <summary>Red, green and blue from 0 to 1, before any light falls on the face.</summary>
    public Vector3 ColourIn(Look look)
    {
        bool night = look is Look.Night or Look.CloudNight;
        if (night && Glow is { } glow)
            return Unpack(glow);

        var colour = Unpack(Rgb);
        if (look is Look.Cloud or Look.CloudNight)
            colour = Vector3.Lerp(colour, new Vector3(Brightness), Overcast) * CloudTint;
        return night ? NightBlack + colour * NightTint : colour;
    }

    internal static Vector3 Unpack(int rgb) => new Vector3((rgb >> 16) & 0xFF, (rgb >> 8) & 0xFF, rgb & 0xFF) / 255;

    internal static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);

    private static int Pack(Vector3 colour) => (ToByte(colour.X) << 16) | (ToByte(colour.Y) << 8) | ToByte(colour.Z);
}
