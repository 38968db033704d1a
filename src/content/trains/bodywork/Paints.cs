/*
 * Fixes the paints that don't depend on a livery, so a change here reaches every car part that
 * names them. Most are a single colour converted from a number; panes and lamps come from Paint's
 * own factories.
 */
namespace Marbello.Content.Trains;

/// <summary>The colours that all rolling stock shares.</summary>
internal static class Paints
{
    public static readonly Paint Glass = Paint.Window(0x2F527A);
    public static readonly Paint TintedGlass = Paint.Window(0x5A92C2);
    /// <summary>
    /// Used in place of the livery's glass when Glazing.Ribbon is set.
    /// </summary>
    public static readonly Paint PaleGlass = Paint.Window(0xA6CBE6);
    public static readonly Paint Windscreen = new(0x5A92C2, 0x3A4C6E);
    public static readonly Paint Mask = 0x1E2733;
    public static readonly Paint Chassis = 0x3E4653;
    public static readonly Paint Iron = 0x2E343F;
    public static readonly Paint Gear = 0x66707E;
    public static readonly Paint Steel = 0xC4CBD3;
    public static readonly Paint Equipment = 0xD9DDE1;
    public static readonly Paint White = 0xF6F4EC;
    public static readonly Paint Brass = 0xE9B949;
    public static readonly Paint Wood = 0xB5824E;
    public static readonly Paint Warning = 0xF4B92B;
    public static readonly Paint Red = 0xD2402F;
    public static readonly Paint Sign = Paint.Lamp(0xFFA23A);
    /// <summary>
    /// Lenses are plain paint on the body; the matching lights are lamp paint, kept in the separate
    /// shape Lamps.Lights.
    /// </summary>
    public static readonly Paint HeadLens = 0xFFF6D6;
    public static readonly Paint HeadLight = Paint.Lamp(0xFFFDE8);
    public static readonly Paint TailLens = 0xC9372C;
    public static readonly Paint TailLight = Paint.Lamp(0xFF4433);
}
