/*
 * Lays out one side of a car from a lower z to a higher one. Apply walks the doors in order, gives
 * Windows the wall before each door, and after the loop the wall beyond the last. Window and door
 * parts are stuck on in layers, with glass on the highest so that frames and leaves stay visible
 * around it.
 */
namespace Marbello.Content.Trains;

/// <summary>Sets doors evenly along a side and fills the walls between them with windows.</summary>
internal sealed record Glazing(int Doors, float Width, float Pitch, float Corner = 0.08f)
{
    private const float Floor = 1.12f;
    private const float Lintel = 3.15f;

    public float Sill { get; init; } = 2.17f;

    public float Head { get; init; } = 3.03f;

    /// <summary>A dark strip joins the windows into one ribbon.</summary>
    public bool Ribbon { get; init; }

    /// <summary>Each window has a frame in the accent colour.</summary>
    public bool Framed { get; init; }

    private bool DoubleLeaves => Doors > 2;

    private float DoorWidth => DoubleLeaves ? 1.4f : 0.85f;

    /// <summary>
    /// The last arm serves Airliner, and would also catch a new style that has no arm.
    /// </summary>
    public static Glazing Of(GlazingStyle style) => style switch
    {
        GlazingStyle.FourDoor => new(4, 1.15f, 1.25f),
        GlazingStyle.ThreeDoor => new(3, 1.25f, 1.5f),
        GlazingStyle.Sash => new(2, 0.78f, 1.1f, Corner: 0),
        GlazingStyle.Parlour => new(2, 0.72f, 1.2f, Corner: 0.16f) { Framed = true },
        GlazingStyle.Express => new(2, 1.45f, 1.85f, Corner: 0.12f) { Sill = 2.25f, Head = 2.98f },
        GlazingStyle.Picture => new(1, 1.75f, 1.95f, Corner: 0) { Ribbon = true },
        _ => new(2, 0.6f, 1.05f, Corner: 0.12f) { Sill = 2.2f, Head = 2.8f },
    };

    public void Apply(Skin skin, Livery livery, float from, float to)
    {
        // Wide doors leave an end wall of 2.3 - 0.7 = 1.6, which holds one FourDoor window; single
        // doors leave 0.425, which holds none.
        float inset = DoubleLeaves ? 2.3f : 0.85f;
        float wall = from;
        for (int i = 0; i < Doors; i++)
        {
            // Math.Max avoids dividing zero by zero for one door, which then stands at from +
            // inset, not in the middle.
            float z = float.Lerp(from + inset, to - inset, i / Math.Max(1f, Doors - 1));
            Windows(skin, livery, wall, z - DoorWidth / 2);
            Door(skin, livery, z);
            wall = z + DoorWidth / 2;
        }
        Windows(skin, livery, wall, to);
    }

    /// <summary>As many windows as fit, centred on the wall.</summary>
    public void Windows(Skin skin, Livery livery, float from, float to)
    {
        const float frame = 0.07f;
        // The cast drops the fraction: a wall from 0 to 5 with pitch 1.25 gives 4.9 / 1.25 = 3.92,
        // so 3 windows. With width 1.15 they run from 0.675 to 4.325, leaving equal margins.
        int count = (int)((to - from - 0.1f) / Pitch);
        float first = (from + to - (count - 1) * Pitch - Width) / 2;
        // The right edge mirrors the left about the wall's middle. Without the count check, a wall
        // too short for a window would still get a strip.
        if (Ribbon && count > 0)
            skin.Stick(Paints.Mask, Region.Rectangle(first - 0.2f, from + to - first + 0.2f, Sill - frame, Head + frame, 0.15f));

        for (int i = 0; i < count; i++)
        {
            float z = first + i * Pitch;
            if (Framed)
                skin.Stick(livery.Accent, Region.Rectangle(z - frame, z + Width + frame, Sill - frame, Head + frame));
            skin.Stick(Ribbon ? Paints.TintedGlass : livery.Glass, Region.Rectangle(z, z + Width, Sill, Head, Corner), layer: 2);
        }
    }

    public void Door(Skin skin, Livery livery, float z)
    {
        const float seam = 0.035f;
        float half = DoorWidth / 2;
        skin.Stick(livery.Door.Shade(0.6f), Region.Rectangle(z - half - seam, z + half + seam, Floor, Lintel));
        (float, float)[] leaves = DoubleLeaves ? [(z - half, z - seam / 2), (z + seam / 2, z + half)] : [(z - half, z + half)];
        foreach (var (left, right) in leaves)
        {
            skin.Stick(livery.Door, Region.Rectangle(left, right, Floor + seam, Lintel - seam), layer: 2);
            skin.Stick(livery.Glass, Region.Rectangle(left + 0.15f, right - 0.15f, Sill, Math.Min(Head, 2.95f)), layer: 3);
        }
    }
}
