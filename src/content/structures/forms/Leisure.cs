/*
 * Composes parks, parking, baths and sports grounds, and offers smaller pieces that serve
 * elsewhere too: Bays for the corner store, Parasol for the cafe and Steam for the factory. Larger
 * methods call the smaller ones and place the result with Add. Flat layers lie at Surface or a
 * little above it, and dice choose the trees, people and cars.
 */
namespace Marbello.Content.Structures;

/// <summary>Parks, baths and playing fields.</summary>
public static class Leisure
{
    /// <summary>
    /// Comes to 0.08. Layers that overlap are raised in steps of 0.04, since two faces at one
    /// height would flicker.
    /// </summary>
    private const float Surface = Lots.Level + 0.06f;

    public static Shape Park(Dice dice)
    {
        // The basin's profile climbs outside to 0.8, drops inside to 0.7 and closes at radius 0
        // there, which makes the flat water. The disc overlaps the inner ends of the paths, which
        // start at z = 7.
        var park = new Shape().Disc(Finish.Paving, new(0, Surface + 0.04f, 0), Vector3.UnitY, 8.5f, 10)
            .Turning([Works.White, Works.White, Finish.Water], Vector3.Zero, 10, (0, 4.6f), (0.8f, 4.6f), (0.7f, 4), (0.7f, 0))
            .Turning([0xDDF4FB, Works.Lamplight], Vector3.Zero, 6, (0.7f, 0.3f), (3.2f, 1.6f), (4.4f, 0))
            .AllRound(new Shape().Flat(Finish.Paving, new(0, Surface, 11), new(3.4f, 8)).Add(Works.LampPost(), new(2.6f, 0, 9))
                .Add(PlatformFittings.Bench(Works.Timber), new(5.2f, 0, 5.2f), 225))
            .Add(Lots.Crowd(new(0, Surface, 7), new(2, 1.5f), 3, dice));
        for (int corner = 0; corner < 4; corner++)
            park.Add(Trees.Near(corner % 2 == 0 ? TreeKind.Cherry : TreeKind.Round, dice),
                new Vector3(10.4f, 0, 10.4f).Quartered(corner), 0, 0.8f);
        return park;
    }

    public static Shape Grove(TreeKind kind, Dice dice)
    {
        var grove = new Shape().Add(Trees.Near(TreeKind.Flowers, dice), new(0, 0, 7.5f));
        foreach (var spot in Shape.Circle(Vector3.Zero, Vector3.UnitY, 5.4f, 3))
            grove.Add(Trees.Near(kind, dice), spot, dice.Next(360), dice.Between(0.8f, 1));
        return grove;
    }

    /// <summary>
    /// A row for 7 cars is 22 wide and 6 deep, so the rows' inner edges lie at z = 3.4 and -3.4,
    /// just where the lane of 6.8 ends. Changing the count or the offset means changing the lane.
    /// </summary>
    public static Shape CarPark(Dice dice) => new Shape().Add(Bays(7, dice), new(0, 0, -6.4f))
        .Add(Bays(7, dice), new(0, 0, 6.4f), 180)
        .Flat(Finish.Asphalt, new(0, Surface, 0), new(22, 6.8f)).Add(Works.LampPost(), new(11.4f, 0, 0));

    /// <summary>A row of parking places along x, about half of them taken.</summary>
    public static Shape Bays(int count, Dice dice)
    {
        const float width = 3;
        var bays = new Shape().Flat(Finish.Asphalt, new(0, Surface, 0), new(count * width + 1, 6));
        for (int line = 0; line <= count; line++)
        {
            // Dividing by 2f keeps odd counts centred: 5 places put lines at -7.5 to 7.5. There is
            // one line more than places, so the last line gets no car and draws no dice.
            float x = (line - count / 2f) * width;
            bays.Flat(Works.White, new(x, Surface + 0.04f, 0), new(0.2f, 5));
            if (line < count && dice.Chance(0.55f))
                bays.Add(Vehicles.Car(dice), new(x + width / 2, Surface, 0));
        }
        return bays;
    }

    public static Shape Pool(Dice dice)
    {
        // The water lies 0.06 above the basin's top and leaves a rim of 1. Bathers are placed at
        // -0.7 so that they stand partly under water.
        var pool = new Shape().Walls(Works.White, new(0, 0, -2), new(22, 13), 0.4f, Works.White)
            .Flat(Finish.Water, new(0, 0.46f, -2), new(20, 11))
            .Add(Lots.Crowd(new(0, -0.7f, -2), new(8, 4), 4, dice))
            .AddBothSides(new Shape().Add(Trees.Near(TreeKind.Palm, dice), new(8.6f, 0, -9), 0, 0.7f));
        for (int i = 0; i < 4; i++)
            pool.Add(Parasol(Finish.Brights[i]), new(i * 5.4f - 8.1f, 0, 8));
        return pool;
    }

    /// <summary>An open-air bath among rocks.</summary>
    public static Shape HotSpring(Dice dice)
    {
        var bath = new Shape().Disc(new Paint(0x9FE0DC).LitAtNight(0x4F9C9C), new(0, 0.4f, 2), Vector3.UnitY, 6.4f, 9)
            .Add(Steam(dice), new(1, 1.2f, 2)).Add(Lots.Crowd(new(-1.5f, -0.7f, 3), new(2.5f), 2, dice))
            .Storeys(Works.Timber, new(-2, 0, -7.6f), new(10, 4.6f), 1, WindowStyle.Screens, dice)
            .HippedRoof(0x4F5D72, new(-2, Walling.Storey, -7.6f), new(10, 4.6f), 2)
            .Add(Trees.Near(TreeKind.Maple, dice), new(7.4f, 0, -6.4f), 0, 0.7f);
        // Rocks at radius 6.6 hide the edge of the water, which has radius 6.4 around the same
        // centre.
        foreach (var spot in Shape.Circle(new(0, 0, 2), Vector3.UnitY, 6.6f, 14))
            bath.Add(Trees.Near(TreeKind.Rock, dice), spot, dice.Next(360), dice.Between(0.7f, 1.05f));
        return bath;
    }

    public static Shape Stadium()
    {
        Paint[] tiers =
            [Works.Concrete, Finish.ShopGlass, Works.White, Works.White, Finish.Brights[1], Works.White, Finish.Brights[0]];
        // The profile goes up the outside, over the rim at 10 and down the seats to the field,
        // with seven paints for the bands between eight points.
        var bowl = new Shape()
            .Turning(tiers, Vector3.Zero, 14, (0, 26), (4, 27), (6, 27.5f), (10, 29), (10, 27), (6, 23), (5.4f, 22), (0, 18));
        var mast = new Shape().Strut(Works.Steel, new(0, 0, -29), new(0, 21, -28), 0.6f)
            .Box(Works.Lamplight, new(0, 20, -27.6f), new(6, 3.4f, 0.8f));
        // Bowl and pitch are stretched before the masts are added, which keeps the masts in
        // proportion. The track's half-length of 18 * 1.4 * 0.9 = 22.7 just passes the bowl's
        // inner edge at 22.5, so no gap shows.
        return bowl.Scaled(new(1.25f, 1, 1)).Add(Pitch().Scaled(new(0.9f, 1, 1.05f)))
            .AllRound(new Shape().Add(mast, new(-3, 0, -3), 45));
    }

    /// <summary>A running track around a field, 50 by 36 m.</summary>
    public static Shape Pitch()
    {
        var turf = new Paint(0x6DBB55).LitAtNight(0x4C8A48);
        // White at radius 14 under turf at 13.5 leaves a line of 0.5 around the field. The final
        // stretch turns 36 into about 50 along x.
        return new Shape().Disc(0xD67C55, new(0, Surface, 0), Vector3.UnitY, 18, 14)
            .Disc(Works.White, new(0, Surface + 0.04f, 0), Vector3.UnitY, 14, 14)
            .Disc(turf, new(0, Surface + 0.08f, 0), Vector3.UnitY, 13.5f, 14)
            .Flat(Works.White, new(0, Surface + 0.12f, 0), new(0.3f, 26))
            .Scaled(new(1.4f, 1, 1));
    }

    /// <summary>
    /// Both rings need the same 8 points; the upper one has radius 0 and forms the tip. An even
    /// number keeps the two colours alternating all the way round.
    /// </summary>
    public static Shape Parasol(Paint canvas) => new Shape().Spike(Works.White, Vector3.Zero, 0.12f, 3.6f).Loft(
        (_, panel) => panel % 2 == 0 ? canvas : Works.White,
        [Shape.Circle(new(0, 2.5f, 0), Vector3.UnitY, 2.2f, 8), Shape.Circle(new(0, 3.3f, 0), Vector3.UnitY, 0, 8)]);

    /// <summary>Puffs of cotton wool, as on a model railway.</summary>
    public static Shape Steam(Dice dice)
    {
        var steam = new Shape();
        // Each puff is higher, larger and further to -x: the first is at height 1 with size 0.9,
        // the third at 6 with 1.8.
        for (int puff = 0; puff < 3; puff++)
            steam.Blob(0xFFFFFF, new(puff * -0.9f, 1 + puff * 2.5f, puff * 0.4f), new(0.9f + puff * 0.45f), dice.Next(100),
                sides: 6, rings: 3);
        return steam;
    }
}
