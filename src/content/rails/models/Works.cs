/*
 * Holds the paints shared by bridges, tunnels, viaducts and stations, and builds the fittings that
 * several of them use. Barrier is centred on x = 0, Fence starts at a given point and runs toward
 * +z, and LampPost stands on the origin.
 */
namespace Marbello.Content.Rails;

/// <summary>The materials and small fittings of the railway's civil engineering.</summary>
public static class Works
{
    public static readonly Paint Steel = 0x8E99A4;
    public static readonly Paint DarkSteel = 0x3D4650;
    public static readonly Paint Concrete = 0xD3D1C8;
    public static readonly Paint Stone = 0xA9A398;
    public static readonly Paint Timber = 0x9A6B43;
    public static readonly Paint White = 0xF7F4EC;
    public static readonly Paint Warning = 0xF4BE2B;
    public static readonly Paint Snow = 0xE4EDFA;
    public static readonly Paint RedLamp = Paint.Lamp(0xFF4B3A);
    public static readonly Paint Lamplight = new Paint(0xFFFBEA).LitAtNight(0xFFF1B8);

    /// <summary>A striped board along x.</summary>
    public static Shape Barrier(float width)
    {
        // An odd count gives both ends of the board the same colour, as stripes 0 and 6 are both
        // even.
        const int stripes = 7;
        Vector3[][] rings = [.. Enumerable.Range(0, stripes + 1).Select(i => Section(width * ((float)i / stripes - 0.5f)))];
        return new Shape().Loft((stripe, _) => stripe % 2 == 0 ? Warning : DarkSteel, rings);

        static Vector3[] Section(float x) => [new(x, 0, -0.15f), new(x, 0.6f, -0.15f), new(x, 0.6f, 0.15f), new(x, 0, 0.15f)];
    }

    /// <summary>Posts and two rails along z.</summary>
    public static Shape Fence(Paint paint, Vector3 from, float length, float postSpacing = 8)
    {
        var fence = new Shape();
        // A panel shows on the side it faces, so each rail is laid twice, back to back.
        foreach (var facing in (Vector3[])[Vector3.UnitX, -Vector3.UnitX])
        {
            foreach (float height in (float[])[0.55f, 1.1f])
                fence.Panel(paint, from + new Vector3(0, height, length / 2), facing, length, 0.16f);
        }

        // Rounding up keeps the bays no wider than asked and puts a post at both ends: 220 m at 8
        // m gives 28 bays of about 7.86 m and 29 posts.
        int bays = (int)MathF.Ceiling(length / postSpacing);
        for (int post = 0; post <= bays; post++)
            fence.Cone(paint, from + Vector3.UnitZ * length * post / bays, 0.22f, 1.6f, 3);
        return fence;
    }

    /// <summary>
    /// The lamp surrounds the post from 4.2 m to 4.75 m, where the cap begins.
    /// </summary>
    public static Shape LampPost() => new Shape()
        .Cone(DarkSteel, Vector3.Zero, 0.14f, 5.2f, 3)
        .Cone(Lamplight, new(0, 4.2f, 0), 0.25f, 0.55f, 4, 0.42f)
        .Cone(DarkSteel, new(0, 4.75f, 0), 0.6f, 0.4f, 4);
}
