/*
 * Builds the models that Plots sets on its fields. Cow and Sheep add a body of Barrel rings to the
 * legs and head from Beast, and like Bale and Greenhouse they stand about the origin, for the
 * caller to turn and place. Paddock is already in map coordinates and is added as it is.
 */
namespace Marbello.Content.Maps;

/// <summary>What stands in the fields. Animals are larger than life, to be made out from a train.</summary>
public static class Farmyard
{
    private static readonly Paint Hide = 0xF5F1E8;
    private static readonly Paint Markings = 0x37322F;

    /// <summary>
    /// Integer division pairs the edges into patches: on ring 0, edges 0 and 1 get Hide and 2 and 3
    /// Markings; on ring 1 it is the reverse.
    /// </summary>
    public static Shape Cow() => Beast(Markings)
        .Loft((ring, edge) => (ring + edge / 2) % 2 == 0 ? Hide : Markings, [Barrel(-1.4f), Barrel(-0.2f), Barrel(1.3f)])
        .Scaled(new(1.15f));

    public static Shape Sheep() => Beast(Markings).Loft(Hide, [Barrel(-1.1f), Barrel(1.3f)]).Scaled(new(0.95f, 0.75f, 0.75f));

    public static Shape Bale() => new Shape().Tube(0xE2BE5A, new(-0.9f, 1, 0), new(0.9f, 1, 0), 1.15f);

    /// <summary>Along z. Its lamps are on at night.</summary>
    public static Shape Greenhouse(float length) => new Shape().Extrude(new Paint(0xDCECEE).LitAtNight(0xC9A862),
        [new(-3, 0), new(-2.6f, 1.9f), new(0, 3.2f), new(2.6f, 1.9f), new(3, 0)], -length / 2, length / 2);

    public static Shape Paddock(Area area)
    {
        var fence = new Shape();
        for (int side = 0; side < 4; side++)
        {
            // Each side is built at +x along z, then turned by quarters, so odd sides swap the
            // measures. For 30 by 20, side 0 stands 15 out and is 20 long, side 1 stands 10 out
            // and is 30 long.
            var (across, along) = side % 2 == 0 ? (area.Size.X, area.Size.Y) : (area.Size.Y, area.Size.X);
            fence.Add(Works.Fence(Works.White, new(across / 2, 0, -along / 2), along, 12), area.Centre.AtHeight(Gauge.Ground),
                side * 90);
        }
        return fence;
    }

    /// <summary>Legs and a head, facing +z.</summary>
    private static Shape Beast(Paint paint)
    {
        var beast = new Shape().Tube(paint, new(0, 1.7f, 1.1f), new(0, 1.2f, 2.2f), 0.5f, 4, 0.3f);
        foreach (var hip in (Vector3[])[new(0.35f, 1, 0.9f), new(0.35f, 1, -0.9f)])
            beast.AddBothSides(new Shape().Tube(paint, hip, hip with { Y = -0.6f }, 0.3f, 3, 0));
        return beast;
    }

    private static Vector3[] Barrel(float z) => Shape.Circle(new(0, 1.35f, z), Vector3.UnitZ, 0.8f, 5);
}
