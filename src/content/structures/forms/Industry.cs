/*
 * Assembles farm, factory and quay structures, mostly from a Blueprint's colours and sizes, with
 * dice where loads or smoke should vary. Symmetrical ones model one half and let AddBothSides
 * repeat it across x = 0, so a half must be placed off the centre line before that call. The
 * factory also takes its lorry from Vehicles and its smoke from Leisure.
 */
namespace Marbello.Content.Structures;

/// <summary>Farm buildings, works and what stands on a quay.</summary>
public static class Industry
{
    public static Shape Barn(Blueprint barn)
    {
        // The outline runs from the left foot over the ridge to the right foot. The roof reuses
        // its three upper points through walls[2..^2] and adds its own eaves at 5.6, beyond the
        // walls at 5. A lift of 0.2 keeps roof and wall from coinciding.
        Vector2[] walls = [new(-5, 0), new(-5, 5), new(-3.3f, 8), new(0, 9.6f), new(3.3f, 8), new(5, 5), new(5, 0)];
        var shed = new Shape().Extrude(barn.Wall, walls, -7, 7)
            .Sweep(barn.Roof, [new(0, 0.2f, -7.6f), new(0, 0.2f, 7.6f)], [new(-5.6f, 4.3f), .. walls[2..^2], new(5.6f, 4.3f)])
            .Fitting(Works.White, new(0, 0, 7), 4.8f, 4.4f).Fitting(Finish.DarkTimber, new(0, 0, 7), 4, 4, 2)
            .Fitting(Finish.Glass, new(0, 5.8f, 7), 1.5f, 1.5f);
        return new Shape().Add(shed, new(-3, 0, 0))
            .Turning([Works.White, barn.Accent, barn.Accent], new(6, 0, -2), 8, (0, 2.8f), (12, 2.8f), (13.8f, 1.9f), (14.6f, 0));
    }

    public static Shape Warehouse(Blueprint store)
    {
        Vector2 plan = new(11, 20);
        var bay = new Shape().Walls(store.Wall, Vector3.Zero, plan, store.Height)
            .FrontGable(store.Roof, store.Wall, store.Top, plan, 3.4f);
        var end = new Shape().Fitting(store.Accent, new(0, 0, plan.Y / 2), 5, 4.4f)
            .Disc(Finish.Glass, store.Top + new Vector3(0, 0.6f, plan.Y / 2 + Walling.Relief), Vector3.UnitZ, 1, 6);
        for (float z = -6; z <= 6; z += 4)
            bay.Panel(Finish.Glass, new(plan.X / 2 + Walling.Relief, 4, z), Vector3.UnitX, 1.4f, 2);
        // Moving the bay by half its width puts its windowless side on x = 0, so the two copies
        // join there and the windows face outward. The end wall is used twice, turned for the
        // back.
        return new Shape().AddBothSides(bay.Add(end).Add(end.Turned(180)).Moved(new(plan.X / 2, 0, 0)));
    }

    public static Shape Factory(Blueprint works, Dice dice)
    {
        const float tooth = 7, depth = 18, rise = 3.4f;
        var shape = new Shape().Storeys(works.Wall, Vector3.Zero, new(4 * tooth, depth), works.Storeys, WindowStyle.Ribbon, dice)
            .Fitting(works.Accent, new(-7, 0, depth / 2), 6, 4, 3).Add(Vehicles.Lorry(works.Accent), new(4, 0, 12), 90)
            .Turning([Works.White, Finish.Brights[0]], new(11, 0, -11.5f), 6, (0, 1.9f), (17, 1.5f), (20, 1.4f), (23, 1.3f),
                (26, 1.2f))
            .Add(Leisure.Steam(dice), new(11, 26, -11.5f));
        for (int i = -2; i < 2; i++)
        {
            // The four teeth divide the hall's width of 28: i = -2 spans x = -14 to -7 and i = 1
            // spans 7 to 14.
            var (low, high) = (works.Top + Vector3.UnitX * i * tooth, works.Top + Vector3.UnitX * (i + 1) * tooth);
            shape.Loft((_, edge) => edge switch { 0 => works.Wall, 1 => works.Roof, _ => Finish.ShopGlass },
                [Tooth(-depth / 2), Tooth(depth / 2)]);

            // The order of corners decides the paints above: edge 0 runs along the wall top, edge
            // 1 up the slope, and edge 2 down the upright glass.
            Vector3[] Tooth(float z) => [high with { Z = z }, low with { Z = z }, high + new Vector3(0, rise, z)];
        }
        return shape;
    }

    /// <summary>
    /// Radius 6 is repeated only to change paint at 6 and 7.6. At height 10.6 the cone reaches in
    /// to about x = 3.6, so the beam's ends at 4 are buried in it.
    /// </summary>
    public static Shape Tanks(Blueprint tanks) => new Shape().AddBothSides(new Shape().Turning(
        [tanks.Wall, tanks.Accent, tanks.Wall, tanks.Roof], new(7, 0, 0), 10, (0, 6), (6, 6), (7.6f, 6), (10, 6), (11.4f, 0)))
        .Beam(Works.Steel, new(-4, 10.6f, 0), new(4, 10.6f, 0), 1.2f, 0.4f);

    public static Shape Containers(Dice dice)
    {
        const float height = 2.7f;
        var yard = new Shape();
        for (int row = -2; row <= 2; row++)
        {
            // The number of levels is drawn once per row, in the initialiser; in the condition it
            // would be drawn anew on each pass.
            for (int level = 0, levels = 1 + dice.Next(3); level < levels; level++)
            {
                var paint = dice.Pick(Finish.Brights);
                yard.Walls(paint, new(dice.Between(-0.5f, 0.5f), level * height, row * 3.2f), new(13, 2.8f), height, paint);
            }
        }
        return yard;
    }

    /// <summary>Its boom reaches out toward +z.</summary>
    public static Shape Crane()
    {
        const float deck = 22;
        Paint red = Finish.Brights[0];
        Vector3 peak = new(0, 35, 0);
        var side = new Shape().Beam(red, new(5, 9, -7), new(5, 9, 3), 0.9f, 0.9f)
            .Strut(Works.White, new(5, 9, -7), new(5, deck, 3), 0.45f)
            .Strut(red, new(5, deck, 3), peak, 0.55f);
        // Each crossbeam spans x = 0 to 5.6, so the mirrored halves meet in the middle as one
        // beam.
        foreach (float z in (float[])[-7, 3])
            side.Walls(red, new(5, 0, z), new(1.2f), deck).Box(red, new(2.8f, deck, z), new(5.6f, 1.2f, 1.2f));
        // The boom runs from z = -13 to 19, and the stays hold it 1 short of either end.
        return new Shape().AddBothSides(side).Box(Works.White, new(0, deck - 1.6f, 3), new(2.6f, 1.6f, 32))
            .Strut(red, peak, new(0, deck, 18), 0.3f).Strut(red, peak, new(0, deck, -12), 0.3f)
            .Box(Works.White, new(0, deck, -9), new(5, 3.2f, 6)).Box(Works.RedLamp, peak, new(0.9f))
            .Strut(Works.DarkSteel, new(0, deck - 1, 13), new(0, 13, 13), 0.2f)
            .Box(Finish.Brights[1], new(0, 10.4f, 13), new(11, 2.7f, 2.8f));
    }
}
