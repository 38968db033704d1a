/*
 * Every building rises from y = 0 with its front toward +z, and its roof and rooftop extras are
 * placed by the blueprint's storeys, so they follow when the count changes. Office gets its body
 * from OverShops and shares the Hoarding sign with Hotel. Plans are fixed in each method, so more
 * storeys never widen a footprint. The dice are passed from call to call, so reordering the calls
 * can change a building's look.
 */
namespace Marbello.Content.Structures;

/// <summary>Buildings of many storeys under flat roofs.</summary>
public static class Blocks
{
    public static Shape Flats(Blueprint flats, Dice dice)
    {
        Vector2 plan = new(21, 10);
        var shape = new Shape().Storeys(flats.Wall, Vector3.Zero, plan, flats.Storeys, WindowStyle.Punched, dice)
            .FlatRoof(flats.Roof, flats.Top, plan).Fitting(Finish.ShopGlass, new(0, 0, plan.Y / 2), 3.4f, 2.8f, 3);
        // Balconies start at the first upper floor, which keeps the entrance clear; a single
        // storey gets none. Each begins 0.1 below its floor and stands out 1.2 from the front
        // wall.
        for (int storey = 1; storey < flats.Storeys; storey++)
            shape.Box(flats.Accent, new(0, storey * Walling.Storey - 0.1f, plan.Y / 2 + 0.6f), new(plan.X - 1.4f, 1.1f, 1.2f));
        return shape;
    }

    public static Shape Office(Blueprint office, Dice dice)
    {
        Vector2 plan = new(17, 14);
        var shape = OverShops(office, plan, office.Storeys > 5 ? WindowStyle.Ribbon : WindowStyle.Punched, dice)
            .FlatRoof(office.Roof, office.Top, plan);
        return dice.Chance(0.5f) ? shape.Add(Hoarding(office.Accent, 9), office.Top + Vector3.UnitZ * 6) : shape;
    }

    /// <summary>Glass between piers, stepping back to a mast.</summary>
    public static Shape Tower(Blueprint tower, Dice dice)
    {
        const float width = 20;
        const int storeysToAPane = 3;
        var curtain = new WindowStyle(6, 0, 3.1f, Paint.Window(tower.Accent.Rgb));
        // Whole panes only: 12 storeys give 11 / 3 = 3 rows, covering nine storeys above the lobby
        // and leaving two of bare wall. The rows are stretched before they are lifted, or the lift
        // would be tripled as well.
        var panes = new Shape().Windows(Vector3.Zero, new(width), (tower.Storeys - 1) / storeysToAPane, curtain, dice);
        return new Shape().Walls(tower.Wall, Vector3.Zero, new(width), tower.Height, Finish.RoofDeck)
            .Add(panes.Scaled(new(1, storeysToAPane, 1)), Vector3.UnitY * Walling.Storey)
            .Walls(Finish.ShopGlass, Vector3.Zero, new(width + 2), Walling.Storey, tower.Roof)
            .Storeys(tower.Wall, tower.Top, new(13), 2, WindowStyle.Ribbon, dice)
            .HippedRoof(tower.Roof, tower.Top + Vector3.UnitY * 2 * Walling.Storey, new(13), 4)
            .Spike(Works.White, tower.Top + Vector3.UnitY * 10, 0.5f, 10)
            .Box(Works.RedLamp, tower.Top + Vector3.UnitY * 18, new(0.9f));
    }

    /// <summary>Terraces that step back from the front.</summary>
    public static Shape Hotel(Blueprint hotel, Dice dice)
    {
        const float width = 28, step = 3;
        const int terraces = 3;
        var (shape, floor) = (new Shape(), 0f);
        for (int terrace = 0; terrace < terraces; terrace++)
        {
            // Shares out the storeys with the remainder going to the lower terraces: 7 become 3, 2
            // and 2. Below three storeys the upper terraces get 0.
            int storeys = (hotel.Storeys + terraces - 1 - terrace) / terraces;
            // Depth shrinks by 3 while the centre moves back 1.5, so all backs stay at z = -7.5
            // and the fronts step from 7.5 to 4.5 to 1.5. This must read floor before the storeys
            // are added to it.
            var (at, plan) =
                (new Vector3(0, floor, -terrace * step / 2), new Vector2(width - 2 * terrace * step, 15 - terrace * step));
            floor += storeys * Walling.Storey;
            shape.Storeys(hotel.Wall, at, plan, storeys, WindowStyle.Ribbon with { Bay = 6.5f }, dice)
                .Box(hotel.Roof, at with { Y = floor }, new(plan.X + 1.2f, 0.6f, plan.Y + 1.2f));
        }
        return shape.Add(Hoarding(hotel.Accent, 11), new(0, floor, -1)).Awning(hotel.Accent, new(0, 3.8f, 7.5f), 9);
    }

    /// <summary>Classrooms with a clock over the door, behind a running track.</summary>
    public static Shape School(Blueprint school, Dice dice)
    {
        Vector2 plan = new(42, 10);
        float clock = school.Height + 2.4f;
        // The clock tower is 6 deep around z = 3.6, so its front is at 6.6, ahead of the main wall
        // at 5. The door and clock use that plane and must move with it.
        var house = new Shape().Storeys(school.Wall, Vector3.Zero, plan, school.Storeys, WindowStyle.Punched, dice)
            .HippedRoof(school.Roof, school.Top, plan, 2.8f)
            .Walls(school.Wall, new(0, 0, 3.6f), new(6), clock + 2.6f)
            .HippedRoof(school.Roof, new(0, clock + 2.6f, 3.6f), new(6), 3.6f)
            .Add(StationBuildings.Clock(1.8f), new(0, clock, 6.7f)).Fitting(Finish.ShopGlass, new(0, 0, 6.6f), 4, 3);
        return new Shape().Add(house, new(0, 0, -15)).Add(Leisure.Pitch().Scaled(new(0.8f, 1, 0.7f)), new(0, 0, 7))
            .Add(Lots.Crowd(new(0, 0.1f, 7), new(12, 6), 6, dice));
    }

    /// <summary>Storeys of windows over a ground floor of glass.</summary>
    public static Shape OverShops(Blueprint block, Vector2 plan, WindowStyle windows, Dice dice) => new Shape()
        .Storeys(block.Wall, Vector3.Zero, plan, 1, new(8, 0, 2.3f, Finish.ShopGlass), dice)
        .Storeys(block.Wall, Vector3.UnitY * Walling.Storey, plan, block.Storeys - 1, windows, dice)
        .Box(block.Accent, new(0, Walling.Storey - 0.2f, plan.Y / 2 + 0.7f), new(plan.X - 2, 0.4f, 1.4f));

    /// <summary>A sign for a roof, readable from both sides.</summary>
    public static Shape Hoarding(Paint paint, float width)
    {
        // The sign is 0.5 narrower than its board, leaving a margin of 0.25 at each end.
        var face = new Shape().Signboard(paint, new(0, 1, 0.1f), width - 0.5f, 2.6f);
        return new Shape().Walls(Works.White, Vector3.Zero, new(width, 0.5f), 3.9f, Works.White).Add(face).Add(face.Turned(180));
    }
}
