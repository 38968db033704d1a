/*
 * Assembles station buildings from common pieces. Each public building starts with Hall, which
 * gives walls, plinth and windows, then adds a roof that has to start at the wall top of storeys *
 * Storey + 1, and a porch or a glazed front. Buildings are centred on the origin with their base
 * at height 0; details on the walls are panels set slightly forward of them. Clock and the name
 * boards are made facing +z and then moved into place.
 */
namespace Marbello.Content.Rails;

/// <summary>Station buildings, long along x, with the entrance toward +z.</summary>
public static class StationBuildings
{
    private const float Storey = 4.4f;
    private const float Depth = 11;

    private static readonly Paint Glass = Paint.Window(0x3C5573);

    public static Shape Cottage(StationStyle style) => Hall(style, 32, 1)
        .Gable(style.Roof, style.Wall, new(0, Storey + 1, 0), new(35, 4, Depth + 3))
        .Add(Porch(style, 9, Storey + 0.6f, 3));

    public static Shape Lodge(StationStyle style) => Hall(style, 28, 1)
        .Gable(style.Roof, style.Wall, new(0, Storey + 1, 0), new(31, 5.5f, Depth + 3))
        .Add(Porch(style, 13, Storey, 9))
        .Box(Works.Stone, new(10, 7, -2), new(1.6f, 5.5f, 1.6f));

    public static Shape ClockHall(StationStyle style)
    {
        const float towerTop = 19;
        // The tower box starts at 9 m, below the wall top of 9.8 m, so that no gap shows under the
        // roof.
        var hall = Hall(style, 42, 2).Hip(style.Roof, new(0, 2 * Storey + 1, 0), new(44, 3.6f, Depth + 2))
            .Add(Porch(style, 10, Storey + 0.6f, 2.6f))
            .Box(style.Wall, new(0, 9, 0), new(5.4f, towerTop - 9, 5.4f))
            .Box(style.Trim, new(0, towerTop - 0.5f, 0), new(6.2f, 0.5f, 6.2f))
            .Hip(style.Roof, new(0, towerTop, 0), new(6.6f, 5, 6.6f));
        // The clock is moved out to 2.75 m, just clear of the tower wall at 2.7 m, before it is
        // turned. Each quarter turn therefore carries it round to the next wall.
        for (int side = 0; side < 4; side++)
            hall.Add(Clock(1.7f).Moved(new(0, towerTop - 3, 2.75f)), Vector3.Zero, side * 90);
        return hall;
    }

    public static Shape Terminal(StationStyle style)
    {
        const float top = 4 * Storey + 1;
        // The glazed block is centred on z = 1 and 14 m deep, so its front lies at z = 8, well
        // ahead of the wall at 5.5. The clock at 8.05 sits just before the glass.
        return Hall(style, 54, 4)
            .Box(style.Roof, new(0, top, 0), new(55, 0.7f, Depth + 1))
            .Box(style.Wall, new(-14, top, 0), new(12, 3.4f, 7))
            .Box(Paint.Window(0x74B4D8), new(0, 0, 1), new(14, top + 3, Depth + 3))
            .Box(style.Trim, new(0, top + 3, 1), new(15, 0.6f, Depth + 4))
            .Box(Works.White, new(0, Storey, Depth / 2 + 4), new(24, 0.5f, 6))
            .Add(Clock(2).Moved(new(0, top - 2, Depth / 2 + 2.55f)));
    }

    /// <summary>Walls on a plinth, with a row of windows for each storey.</summary>
    private static Shape Hall(StationStyle style, float length, int storeys)
    {
        const float bay = 4;
        // Holds the windows of one long side and one end; the copy turned by 180 degrees covers
        // the other two.
        var half = new Shape();
        for (int storey = 0; storey < storeys; storey++)
        {
            float y = 3.2f + storey * Storey;
            // Starts 3 m from one corner and stops at least 2 m from the other, which keeps a
            // window's half width of 1.25 m on the wall. A length of 42 gives ten windows, from
            // -18 to 18.
            for (float x = bay * 0.75f - length / 2; x < length / 2 - 2; x += bay)
                half.Add(Window(style), new(x, y, Depth / 2));
            foreach (float z in (float[])[-2.5f, 2.5f])
                half.Add(Window(style), new(length / 2, y, z), 90);
        }
        return new Shape().Add(half).Add(half.Turned(180))
            .Box(style.Wall, Vector3.Zero, new(length, storeys * Storey + 1, Depth))
            .Box(style.Trim, Vector3.Zero, new(length + 0.3f, 1.3f, Depth + 0.3f));
    }

    private static Shape Window(StationStyle style) => new Shape()
        .Panel(style.Trim, new(0, 0, 0.04f), Vector3.UnitZ, 2.5f, 2.3f)
        .Panel(Glass, new(0, 0, 0.08f), Vector3.UnitZ, 2, 1.8f);

    /// <summary>A gabled wing across the hall, with doors and a name board at both ends.</summary>
    private static Shape Porch(StationStyle style, float width, float eaves, float rise)
    {
        // The wing reaches 1.5 m past the hall's walls on both sides, so one box through the
        // building makes both entrances.
        const float reach = Depth / 2 + 1.5f;
        // The name board hangs 0.9 m out because the roof overhangs the wing by 0.8 m and would
        // otherwise hide it.
        var end = new Shape()
            .Panel(style.Trim, new(0, 1.9f, reach + 0.04f), Vector3.UnitZ, 5, 3.8f)
            .Panel(Glass, new(0, 1.7f, reach + 0.08f), Vector3.UnitZ, 4.2f, 3.4f)
            .Add(PlatformFittings.NameBoard(4.6f).Moved(new(0, eaves + 0.1f, reach + 0.9f)));
        // The ridge of a gable runs along x, so the roof is built with the wing's length on x and
        // then turned by 90 degrees.
        return new Shape().Add(end).Add(end.Turned(180))
            .Box(style.Wall, Vector3.Zero, new(width, eaves, 2 * reach))
            .Add(new Shape().Gable(style.Roof, style.Wall, new(0, eaves, 0), new(2 * reach + 1.6f, rise, width + 2)).Turned(90));
    }

    public static Shape Clock(float radius) => new Shape()
        .Disc(Works.Lamplight, Vector3.Zero, Vector3.UnitZ, radius, 10)
        .Panel(Works.DarkSteel, new(0, radius * 0.35f, 0.05f), Vector3.UnitZ, 0.22f, radius * 0.9f)
        .Panel(Works.DarkSteel, new(radius * 0.25f, 0, 0.05f), Vector3.UnitZ, radius * 0.6f, 0.22f);
}
