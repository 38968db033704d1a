namespace Marbello.Content.Structures;

/// <summary>The ground that buildings stand on, and what grows in their gardens. The street is toward +z.</summary>
public static class Lots
{
    /// <summary>Above the fields and the grass, and below the ballast of a track.</summary>
    public const float Level = 0.02f;

    public static Shape Ground(Lot lot, Vector2 size) => lot == Lot.None ? new() : new Shape().Flat(
        lot switch { Lot.Paving => Finish.Paving, Lot.Gravel => Finish.Gravel, _ => Finish.Lawn }, new(0, Level, 0), size);

    /// <summary>A hedge at the back, a path to the door, a tree in a corner and perhaps a car.</summary>
    public static Shape Garden(Vector2 size, IReadOnlyList<TreeKind> trees, Dice dice)
    {
        const float treeScale = 0.52f, corner = 3;
        var half = size / 2;
        var garden = new Shape().Flat(Finish.Paving, new(0, Level + 0.05f, half.Y / 2), new(1.6f, half.Y))
            .Walls(Finish.Hedge, new(0, 0, 0.7f - half.Y), new(size.X - 1, 1), 1.2f, Finish.Hedge)
            .Add(Trees.Near(dice.Pick(trees), dice), new(corner - half.X, 0, half.Y - corner), 0, treeScale);
        return dice.Chance(0.5f)
            ? garden.Add(Vehicles.Car(dice), new(half.X - 3.4f, Level, half.Y - 1.8f), 90)
            : garden.Add(Trees.Near(TreeKind.Flowers, dice), new(half.X - corner, 0, half.Y - 2), 0, 0.8f);
    }

    /// <summary>A few people within so many metres of a spot.</summary>
    public static Shape Crowd(Vector3 at, Vector2 reach, int count, Dice dice)
    {
        var crowd = new Shape();
        for (int i = 0; i < count; i++)
            crowd.Add(PlatformFittings.Person(dice),
                at + (reach * new Vector2(dice.Between(-1, 1), dice.Between(-1, 1))).AtHeight(0));
        return crowd;
    }
}
