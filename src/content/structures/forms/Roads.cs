namespace Marbello.Content.Structures;

/// <summary>
/// The road tiles of the editor. Each reaches the middle of the open sides of a 60 m square and leaves the rest of the square
/// free, so that houses can stand at its kerb.
/// </summary>
public static class Roads
{
    public const float Reach = 30;

    private const float Carriageway = 12;
    private const float Footway = 3.5f;
    private const float Half = Carriageway / 2;
    private const float Surface = 0.08f;
    private const float Kerb = 0.22f;

    /// <summary>Which sides are open, counting clockwise from +z.</summary>
    public static int[] OpenSides(Form form) => form switch
    {
        Form.Road => [1, 3],
        Form.Bend => [0, 1],
        Form.Junction => [1, 2, 3],
        _ => [0, 1, 2, 3],
    };

    public static Shape Tile(Form form, Dice dice)
    {
        var open = OpenSides(form);
        var tile = new Shape().Flat(Finish.Asphalt, new(0, Surface, 0), new(Carriageway))
            .AllRound(Pavement(new(Half + Footway / 2, 0, Half + Footway / 2), new(Footway)));
        for (int side = 0; side < 4; side++)
        {
            var part = open.Contains(side) ? Arm(open.Length > 2, dice) : Pavement(new(0, 0, Half + Footway / 2),
                new(Carriageway, Footway));
            tile.Add(part, Vector3.Zero, side * 90);
        }
        return form == Form.Road ? tile.Flat(Works.White, new(0, Surface + 0.04f, 0), new(4, 0.35f)) : tile;
    }

    /// <summary>Stripes across a road that runs along z.</summary>
    public static Shape Zebra(Vector3 at, float width)
    {
        const float pitch = 1.5f;
        var zebra = new Shape();
        for (float x = pitch - width / 2; x < width / 2 - pitch / 2; x += pitch)
            zebra.Flat(Works.White, at + Vector3.UnitX * x, new(0.8f, 3));
        return zebra;
    }

    private static Shape Arm(bool atJunction, Dice dice)
    {
        const float start = Half + Footway, marking = Surface + 0.04f;
        var arm = new Shape().Flat(Finish.Asphalt, new(0, Surface, (Half + Reach) / 2), new(Carriageway, Reach - Half))
            .AddBothSides(Pavement(new(Half + Footway / 2, 0, (start + Reach) / 2), new(Footway, Reach - start)))
            .Add(Works.LampPost(), new(Half + 1, Kerb, 15), 0, 1.3f)
            .Add(Trees.Near(TreeKind.Poplar, dice), new(-Half - Footway / 2, 0, 20), 0, 0.5f)
            .Add(Vehicles.Car(dice), new(-Half / 2, Surface, dice.Between(16, 26)));
        for (float z = atJunction ? 15 : 7.5f; z < Reach; z += 7.5f)
            arm.Flat(Works.White, new(0, marking, z), new(0.35f, 4));
        return atJunction ? arm.Add(Zebra(new(0, marking, Half + 2), Carriageway)) : arm;
    }

    private static Shape Pavement(Vector3 at, Vector2 size) =>
        new Shape().Walls(Works.Concrete, at with { Y = Gauge.Ground }, size, Kerb - Gauge.Ground, Finish.Paving);
}
