/*
 * Builds homes and an inn from a Blueprint, which supplies colours, storeys and the wall top,
 * while each method fixes its own footprint. Gabled, Hipped, Villa and Chalet start with Body,
 * which makes walls, door and porch but no roof, and then add theirs. Farmhouse and Inn stack
 * their own storeys. Roofs and chimneys hang on the blueprint's Top, so they rise with the number
 * of storeys.
 */
namespace Marbello.Content.Structures;

/// <summary>Homes of a storey or two, and the inn.</summary>
public static class Houses
{
    public static Shape Gabled(Blueprint house, Dice dice)
    {
        // The chimney starts 1 above the wall top, under the roof slope, which hides its foot, and
        // ends at 3.9, clear of the ridge at 3.
        Vector2 plan = new(11, 8.4f);
        return Body(house, plan, dice).PitchedRoof(house.Roof, house.Wall, house.Top, plan, 3)
            .Walls(0xB5654A, house.Top + new Vector3(3, 1, -1.6f), new(1), 2.9f, Works.DarkSteel);
    }

    public static Shape Hipped(Blueprint house, Dice dice)
    {
        Vector2 plan = new(11, 9);
        var body = Body(house, plan, dice).HippedRoof(house.Roof, house.Top, plan, 3);
        // The skirt of eaves marks the joint above the ground floor; with one storey the main roof
        // already sits there.
        return house.Storeys > 1 ? body.Eaves(house.Roof, new(0, Walling.Storey, 0), plan, 1.1f) : body;
    }

    /// <summary>A house with a gabled wing toward the street.</summary>
    public static Shape Villa(Blueprint house, Dice dice)
    {
        Vector2 plan = new(12, 7.4f), wing = new(4.6f, 5);
        // The wing reaches from z = 0.7 to 5.7 and so stands 2 in front of the main wall at 3.7.
        // Its roof is moved back 1 and made 2 longer, which keeps the front flush while the back
        // runs into the main roof.
        Vector3 at = new(3.5f, 0, 3.2f);
        return Body(house, plan, dice).PitchedRoof(house.Roof, house.Wall, house.Top, plan, 3.2f)
            .Storeys(house.Wall, at, wing, house.Storeys, house.Casements, dice)
            .FrontGable(house.Roof, house.Wall, at + house.Top - Vector3.UnitZ, wing + new Vector2(0, 2), 2.3f);
    }

    public static Shape Chalet(Blueprint house, Dice dice)
    {
        Vector2 plan = new(9.6f, 10);
        return Body(house, plan, dice).FrontGable(house.Roof, Works.Timber, house.Top, plan, 6)
            .Fitting(Finish.Glass, house.Top + new Vector3(0, 1.2f, plan.Y / 2), 1.8f, 1.6f)
            .Box(Finish.DarkTimber, house.Top + new Vector3(0, -0.2f, plan.Y / 2 + 0.5f), new(7, 1, 1))
            .Walls(Works.Stone, house.Top + new Vector3(2.4f, 2, -2), new(1.2f), 4, Works.DarkSteel);
    }

    /// <summary>Low walls under deep thatch.</summary>
    public static Shape Farmhouse(Blueprint house, Dice dice)
    {
        Vector2 plan = new(14, 9);
        // The thatch tapers from 17 by 12 to a narrow ridge 6.2 above the wall top; the ridge beam
        // starts at 6 to cover that edge.
        return new Shape().Storeys(house.Wall, Vector3.Zero, plan, house.Storeys, WindowStyle.Screens, dice)
            .Walls(Finish.DarkTimber, Vector3.Zero, plan + Vector2.One, 0.7f, Works.Timber)
            .Taper(house.Roof, house.Top - Vector3.UnitY * 0.2f, plan + new Vector2(3), new(9, 0.8f), 6.4f)
            .Box(Finish.DarkTimber, house.Top + Vector3.UnitY * 6, new(10, 0.8f, 1.4f));
    }

    /// <summary>Timber storeys with eaves between them, and lanterns at the door.</summary>
    public static Shape Inn(Blueprint inn, Dice dice)
    {
        Vector2 plan = new(18, 11);
        var shape = new Shape().Storeys(inn.Wall, Vector3.Zero, plan, inn.Storeys, WindowStyle.Screens, dice)
            .TempleRoof(inn.Roof, Works.White, inn.Top, plan)
            .Walls(inn.Wall, new(0, 0, 6.5f), new(4.6f, 2.4f), 3)
            .FrontGable(inn.Roof, Works.White, new(0, 3, 6.5f), new(4.6f, 2.4f), 1.6f)
            .Fitting(Finish.PaperScreen, new(0, 0, 7.7f), 3, 2.7f).Fitting(inn.Accent, new(0, 1.8f, 7.7f), 3.2f, 1, 2)
            .AddBothSides(new Shape().Turning([Finish.Lantern], new(3, 1.5f, 8), 4, (0, 0), (0.3f, 0.5f), (1, 0.5f), (1.3f, 0)));
        // Starts at 1 and stops before the last storey's top, which has the temple roof. Three
        // storeys get two eaves, one storey none.
        for (int storey = 1; storey < inn.Storeys; storey++)
            shape.Eaves(inn.Roof, new(0, storey * Walling.Storey, 0), plan, 1.4f);
        return shape;
    }

    /// <summary>
    /// The canopy's centre is 0.6 before the wall and its depth 1.2, so its back edge touches the
    /// wall just above the door, which is 2.75 high.
    /// </summary>
    private static Shape Body(Blueprint house, Vector2 plan, Dice dice) => new Shape()
        .Storeys(house.Wall, Vector3.Zero, plan, house.Storeys, house.Casements, dice)
        .Fitting(house.Accent, new(0, 0, plan.Y / 2), 1.8f, 2.75f, 3)
        .Box(house.Roof, new(0, 2.8f, plan.Y / 2 + 0.6f), new(2.6f, 0.22f, 1.2f));
}
