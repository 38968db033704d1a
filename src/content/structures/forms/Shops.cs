/*
 * Builds shops and a cafe from a Blueprint plus dice. Each method sets walls and roof first, then
 * hangs glass, awnings and signs on the front face, which is at half the plan's depth unless the
 * building is shifted. Parking and parasols come from Leisure, people from Lots, and the
 * department store's main body from Blocks.
 */
namespace Marbello.Content.Structures;

/// <summary>Places to shop and to eat.</summary>
public static class Shops
{
    private static readonly Paint[] Fronts = [0xFFF0D2, 0xF7C9A8, 0xCFE6E2, 0xF9E29B, 0xE9A58C, 0xFBF7EE];

    /// <summary>Three narrow shops, each with its own colours and roof.</summary>
    public static Shape Row(Blueprint row, Dice dice)
    {
        Vector2 plan = new(7, 10);
        var shape = new Shape();
        for (int i = -1; i <= 1; i++)
        {
            // The middle shop keeps the blueprint's colours; its neighbours draw theirs, wall
            // before sign. It also gets one more storey and a gable, so it stands out from the
            // hipped roofs beside it.
            var (wall, sign) = i == 0 ? (row.Wall, row.Accent) : (dice.Pick(Fronts), dice.Pick(Finish.Brights));
            int storeys = row.Storeys + (i == 0 ? 1 : 0);
            // The extra 1 goes to the ground floor, which is why the windows start at Storey + 1
            // and fill only storeys - 1 rows.
            var top = Vector3.UnitY * (storeys * Walling.Storey + 1);
            var shop = new Shape().Walls(wall, Vector3.Zero, plan, top.Y)
                .Windows(new(0, Walling.Storey + 1, 0), plan, storeys - 1, WindowStyle.Punched with { Bay = 3.4f }, dice)
                .Fitting(Finish.ShopGlass, new(0, 0.3f, plan.Y / 2), 5.6f, 2.4f)
                .Awning(sign, new(0, 3.6f, plan.Y / 2), 6.4f).Signboard(sign, new(0, 3.8f, plan.Y / 2), 4.6f, 1.2f);
            shape.Add(i == 0 ? shop.FrontGable(row.Roof, wall, top, plan, 2.8f) : shop.HippedRoof(row.Roof, top, plan, 2),
                Vector3.UnitX * i * plan.X);
        }
        return shape.Add(Lots.Crowd(new(0, 0, 7.6f), new(9, 0.5f), 2, dice));
    }

    /// <summary>The corner store that never closes, behind its parking places.</summary>
    public static Shape Store(Blueprint store, Dice dice)
    {
        const float front = 1;
        Vector2 plan = new(19, 10);
        // Puts the front face at z = 1, with the building behind it from -9, so that the parking
        // places fit between 2.6 and 8.6.
        Vector3 at = new(0, 0, front - plan.Y / 2);
        // The bands stack from 3.2 to 4 and from 4 to 4.4, where the roof begins. They are 0.3
        // larger than the plan, so they stand proud of the wall, and the lower one overlaps its
        // top.
        return new Shape().Walls(store.Wall, at, plan, 3.4f)
            .Walls(Finish.Neon(store.Accent), at + Vector3.UnitY * 3.2f, plan + new Vector2(0.3f), 0.8f)
            .Walls(Finish.Neon(store.Roof), at + Vector3.UnitY * 4, plan + new Vector2(0.3f), 0.4f)
            .FlatRoof(store.Wall, at + Vector3.UnitY * 4.4f, plan)
            .Fitting(Finish.ShopGlass, new(-3.2f, 0.5f, front), 11, 2.4f).Fitting(Finish.ShopGlass, new(4.4f, 0, front), 3, 2.9f)
            .Add(PlatformFittings.VendingMachine(Finish.Brights[0]), new(7.8f, 0, front + 0.5f))
            .Strut(Works.Steel, new(9.6f, 0, 8), new(9.6f, 6, 8), 0.2f)
            .Box(Finish.Neon(store.Accent), new(9.6f, 6, 8), new(2.6f, 2.4f, 0.6f))
            .Signboard(store.Roof, new(9.6f, 6.6f, 8.2f), 2.2f, 1.2f)
            .Add(Leisure.Bays(5, dice), new(-1, 0, 5.6f), 180);
    }

    public static Shape Cafe(Blueprint cafe, Dice dice)
    {
        Vector2 plan = new(12, 8);
        var house = new Shape().Storeys(cafe.Wall, Vector3.Zero, plan, cafe.Storeys, cafe.Casements, dice)
            .PitchedRoof(cafe.Roof, cafe.Wall, cafe.Top, plan, 3.2f)
            .Fitting(Finish.ShopGlass, new(0, 0.3f, plan.Y / 2), 10, 2.4f, 3).Awning(cafe.Accent, new(0, 3.5f, plan.Y / 2), 11);
        // The house moves back 3, which brings its front to z = 1, where the terrace begins. The
        // terrace is 0.25 high, the height at which parasols and guests are placed.
        var shape = new Shape().Add(house, new(0, 0, -3)).Walls(0xC99A62, new(0, 0, 4.5f), new(15, 7), 0.25f, 0xD9AE76);
        for (int i = -1; i <= 1; i++)
            shape.Add(Leisure.Parasol(cafe.Accent), new(i * 4.8f, 0.25f, 5.6f));
        return shape.Add(Lots.Crowd(new(0, 0.25f, 5), new(6, 2), 3, dice));
    }

    /// <summary>A department store, with banners down its front and a garden on its roof.</summary>
    public static Shape Emporium(Blueprint store, Dice dice)
    {
        Vector2 plan = new(28, 20);
        // Lawn and parasol share a height of 0.9 above the wall top, so move them together.
        var shape = Blocks.OverShops(store, plan, WindowStyle.Ribbon, dice).FlatRoof(store.Roof, store.Top, plan)
            .Flat(Finish.Lawn, store.Top + new Vector3(5, 0.9f, 3), new(13, 10))
            .Add(Leisure.Parasol(store.Accent), store.Top + new Vector3(3, 0.9f, 5))
            .Add(Blocks.Hoarding(store.Accent, 12), store.Top + new Vector3(-6, 0, 9));
        // Banners start at height 5 and are 6 shorter than the store, ending 1 below its top; a
        // store must be higher than 6 for them to have any length.
        for (int i = 0; i < 3; i++)
            shape.Fitting(Finish.Neon(Finish.Brights[i]), new(6 + i * 2.6f, 5, plan.Y / 2), 1.8f, store.Height - 6, 4);
        return shape;
    }
}
