/*
 * Holds the paints that the building methods share, so a change here shows on many structures at
 * once. Callers also pick from Brights by position, as the crane does with 0 and 1 and the pool
 * with 0 to 3, so its order and length matter as well as its colours. Neon builds a lamp paint
 * from another paint's Rgb value.
 */
namespace Marbello.Content.Structures;

/// <summary>The materials that buildings of every colour share.</summary>
public static class Finish
{
    public static readonly Paint Glass = Paint.Window(0x41628A);
    public static readonly Paint DarkGlass = 0x3A5678;
    /// <summary>
    /// LitAtNight adds a second colour for the dark: this glass turns from blue to pale yellow.
    /// </summary>
    public static readonly Paint ShopGlass = new Paint(0x7DB9DA).LitAtNight(0xFFF0C2);
    public static readonly Paint PaperScreen = new Paint(0xF7EBCB).LitAtNight(0xFFC873);
    public static readonly Paint Lantern = new Paint(0xE5483A).LitAtNight(0xFF7A45);
    public static readonly Paint DarkTimber = 0x64432F;
    public static readonly Paint Vermilion = 0xE04E32;
    public static readonly Paint Gold = 0xF2C14A;
    public static readonly Paint RoofDeck = 0xB4B8BB;
    public static readonly Paint Asphalt = 0x6C737E;
    public static readonly Paint Paving = 0xD5CFC2;
    public static readonly Paint Gravel = 0xDDD0AE;
    public static readonly Paint Lawn = 0x9BCB66;
    public static readonly Paint Hedge = 0x4F9848;
    public static readonly Paint Water = new Paint(0x5CC4E6).LitAtNight(0x2F7FA8);

    /// <summary>For signs, awnings, cars and containers.</summary>
    public static readonly Paint[] Brights = [0xDD4A3C, 0x2A7BC4, 0xF4A92B, 0x1E9E6A, 0xE87FA6, 0x38AFC4];

    /// <summary>A sign that keeps its colour at night.</summary>
    public static Paint Neon(Paint paint) => Paint.Lamp(paint.Rgb);
}
