/*
 * Models old buildings as static methods that each start from an empty Shape, chain parts onto it
 * and return it. Parts are placed in metres around x = z = 0 with the front toward +z, and most
 * heights derive from the part below, so one changed height often moves its neighbours. The shrine
 * sets the gate on its path, and the windmill borrows its sail spread from Towers.Rotor. Only the
 * shrine and the castle take dice.
 */
namespace Marbello.Content.Structures;

/// <summary>Old landmarks, floodlit where they would otherwise vanish at night.</summary>
public static class Heritage
{
    private static readonly Paint Plaster = new Paint(0xFFFBF0).LitAtNight(0xB9B6B0);
    private static readonly Paint Copper = 0x4E9C8A;
    private static readonly Paint Tiles = 0x4F5D72;

    public static Shape Shrine(Dice dice)
    {
        Vector2 plan = new(11, 8);
        Vector3 hall = new(0, 1, -7);
        // Each pair is a height and a radius, with one paint per band between neighbouring pairs.
        // Repeating height 2.2 with radius 0.5 and then 1 makes the flat underside of the
        // lantern's cap.
        var side = new Shape().Turning([Works.Stone, Finish.PaperScreen, Works.Stone, Works.Stone], new(3.6f, 0, 3), 4,
            (0, 0.45f), (1.5f, 0.4f), (2.2f, 0.5f), (2.2f, 1), (2.9f, 0))
            .Add(Trees.Near(TreeKind.Cherry, dice), new(9.4f, 0, 5), 0, 0.75f);
        // The platform is 1 high, so it ends where the hall begins at y = 1. Its front edge lies
        // at -7 + 11 / 2 = -1.5, which is also where the path, 15 long around z = 6, starts.
        return new Shape().AddBothSides(side).Walls(Works.Stone, hall with { Y = 0 }, plan + new Vector2(3), 1, Finish.Paving)
            .Storeys(Finish.Vermilion, hall, plan, 1, WindowStyle.Screens with { Bay = 3.2f }, dice)
            .TempleRoof(Copper, Works.White, hall + Vector3.UnitY * (Walling.Storey + 0.2f), plan, 2.4f)
            .Flat(Works.Stone, new(0, 0.1f, 6), new(3, 15)).Add(Gate(), new(0, 0, 11));
    }

    public static Shape Gate() => new Shape()
        .AddBothSides(new Shape().Cylinder(Finish.Vermilion, new(2.8f, 0, 0), 0.42f, 6.6f, 6))
        .Box(Finish.Vermilion, new(0, 4.9f, 0), new(7.6f, 0.55f, 0.45f))
        .Taper(Finish.Vermilion, new(0, 6.3f, 0), new(8.2f, 0.8f), new(8.8f, 0.8f), 0.55f)
        .Taper(Works.DarkSteel, new(0, 6.85f, 0), new(9, 1.1f), new(9.6f, 1.1f), 0.35f);

    public static Shape Pagoda()
    {
        const int storeys = 5;
        const float height = 4.6f;
        var pagoda = new Shape().Walls(Works.Stone, Vector3.Zero, new(13), 1, Finish.Paving);
        for (int storey = 0; storey < storeys; storey++)
        {
            // Each storey is 0.9 narrower, so its wall steps in 0.45 a side, which is the last
            // figure given to the eaves below it. The top roof takes half the width instead and so
            // closes over the middle. Storey 4 is 5.4 wide and stands from 19.4 to 24.
            float width = 9 - storey * 0.9f, y = 1 + storey * height;
            pagoda.Walls(Finish.Vermilion, new(0, y, 0), new(width), height)
                .AllRound(new Shape().Fitting(Finish.PaperScreen, new(0, y + 1.9f, width / 2), width * 0.55f, 1.7f))
                .Eaves(Tiles, new(0, y + height, 0), new(width), 2.9f, storey == storeys - 1 ? width / 2 : 0.45f);
        }
        return pagoda.Spike(Finish.Gold, new(0, storeys * height + 2.5f, 0), 0.6f, 8, 4);
    }

    public static Shape Castle(Dice dice)
    {
        const float rampart = 8, height = 5.6f;
        const int storeys = 4;
        var castle = new Shape().Taper(Works.Stone, Vector3.Zero, new(34, 30), new(26, 22), rampart);
        for (int storey = 0; storey < storeys; storey++)
        {
            // The rampart's top of 26 by 22 leaves a ledge of 1 around the first storey. Each plan
            // then loses 4, or 2 a side, matching the last argument of the eaves. Storey 3 is 12
            // by 8 and starts at 24.8.
            var (at, plan) = (new Vector3(0, rampart + storey * height, 0), new Vector2(24, 20) - new Vector2(storey * 4));
            var top = at + Vector3.UnitY * height;
            castle.Walls(Plaster, at, plan, height)
                .Windows(at + Vector3.UnitY * 1.4f, plan, 1, WindowStyle.Punched with { Width = 1.1f }, dice);
            if (storey == storeys - 1)
                castle.TempleRoof(Copper, Plaster, top, plan, 2.4f)
                    .AddBothSides(new Shape().Spike(Finish.Gold, top + new Vector3(4.8f, 3.8f, 0), 0.6f, 2));
            else
                castle.Eaves(Copper, top, plan, 2.2f, 2)
                    .FrontGable(Copper, Plaster, top + Vector3.UnitY * 0.6f, new(7 - storey, plan.Y), 2.6f);
        }
        return castle;
    }

    public static Shape Church()
    {
        const float eaves = 7, belfry = 17;
        Paint roof = 0xC9553E;
        Vector2 nave = new(10, 16);
        // The tower spans z = 4.5 to 9.5 and the nave ends at 6, so they overlap and leave no gap;
        // the door at 9.5 is on the tower's front.
        Vector3 tower = new(0, 0, 7);
        var side = new Shape();
        for (float z = -8; z <= 4; z += 4)
            side.Panel(Finish.Glass, new(nave.X / 2 + Walling.Relief, 3.8f, z), Vector3.UnitX, 1.3f, 3.6f);
        // The clocks are spread around the origin first and only then moved to the tower, because
        // AllRound turns about the origin.
        return new Shape().AddBothSides(side).Walls(Plaster, new(0, 0, -2), nave, eaves)
            .FrontGable(roof, Plaster, new(0, eaves, -2), nave, 5)
            .Walls(Plaster, tower, new(5), belfry).Hip(roof, tower with { Y = belfry }, new(6, 10, 6))
            .Add(new Shape().AllRound(StationBuildings.Clock(1.4f).Moved(new(0, belfry - 2.6f, 2.6f))), tower)
            .Fitting(Finish.DarkTimber, new(0, 0, 9.5f), 2.4f, 3.8f)
            .Spike(Finish.Gold, tower with { Y = belfry + 9 }, 0.3f, 3.4f);
    }

    public static Shape Windmill()
    {
        var sail = new Shape().Box(Finish.DarkTimber, Vector3.Zero, new(0.45f, 11, 0.4f))
            .Box(Plaster, new(1.4f, 2.4f, 0), new(2.4f, 8.4f, 0.15f));
        var mill = new Shape().Turning([Works.Stone, 0xFFF0D2, 0xC9553E, 0xC9553E], Vector3.Zero, 8, (0, 5), (3, 4.7f), (14, 3),
            (14, 3.8f), (18.5f, 0))
            .Fitting(Finish.DarkTimber, new(0, 0, 4.6f), 1.8f, 2.8f).Fitting(Finish.Glass, new(0, 7, 3.8f), 1.2f, 1.5f)
            .Tube(Finish.DarkTimber, new(0, 14.5f, 2), new(0, 14.5f, 5.4f), 0.6f);
        // Height 14.5 is shared with the axle, so change both together.
        return mill.Add(Towers.Rotor(sail, 4, 35), new(0, 14.5f, 5));
    }
}
