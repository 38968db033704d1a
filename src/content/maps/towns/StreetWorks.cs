/*
 * Builds the shapes that StreetNetwork sets under and across its streets, with z along the street.
 * Bridge starts at z = 0 and runs forward, while LevelCrossing is centred on the track. Surface is
 * the height of the asphalt, which the ramps here meet and on which StreetLife stands its bays.
 */
namespace Marbello.Content.Maps;

/// <summary>What carries a street along z over water and track.</summary>
public static class StreetWorks
{
    public const float Surface = 0.08f;

    private const float Half = Street.Carriageway / 2;

    /// <summary>From z = 0 on.</summary>
    public static Shape Bridge(float length)
    {
        const float span = 18;
        var bridge = new Shape().Walls(Works.Concrete, new(0, -0.9f, length / 2), new(Street.Width, length), 0.9f)
            .AddBothSides(new Shape().Box(Works.White, new(Street.Width / 2, 0, length / 2), new(0.5f, 1.1f, length)));
        // The last pier keeps at least 9 from the far end: a length of 60 gets piers at 18 and 36.
        // They reach up to -0.4, inside the slab, so no gap shows.
        for (float z = span; z < length - span / 2; z += span)
            bridge.Walls(Works.Stone, new(0, Gauge.Footing, z), new(Street.Width + 1, 2), -Gauge.Footing - 0.4f, Works.Stone);
        return bridge;
    }

    /// <summary>The gates are down, and a car waits at each.</summary>
    public static Shape LevelCrossing(Dice dice)
    {
        // The deck lies 0.1 below the rail top, so the rails stay visible.
        const float deck = Gauge.RailTop - 0.1f, gate = 6;
        Vector3 post = new(Half + 1, 0, gate);
        var cross = new Shape().Box(Works.Warning, new(0, -1.1f, 0), new(0.34f, 2.2f, 0.12f));
        var signal = new Shape()
            .Turning([Works.Warning, Works.DarkSteel], Vector3.Zero, 4, (0, 0.2f), (1, 0.2f), (2, 0.2f), (4.8f, 0.2f))
            .Add(Towers.Rotor(cross, 1, 55).Add(Towers.Rotor(cross, 1, -55)), new(0, 4.3f, 0.2f))
            .Box(Works.DarkSteel, new(0, 2.6f, 0), new(1.6f, 0.7f, 0.3f))
            .AddBothSides(new Shape().Box(Works.RedLamp, new(0.5f, 2.74f, 0), new(0.42f, 0.42f, 0.5f)));
        // Everything for one approach, on the +z side. The ramp falls from the deck's edge at z =
        // 3 to the street's surface at the gate.
        var side = new Shape().Add(signal, post)
            .Add(Works.Barrier(Street.Carriageway + 1).Scaled(new(1, 0.5f, 1)), new(0.5f, 1.1f, gate))
            .Face(Finish.Asphalt, Vector3.UnitY, new(-Half, deck, 3), new(Half, deck, 3), new(Half, Surface, gate),
                new(-Half, Surface, gate))
            .Flat(Works.White, new(Half / 2, Surface + 0.04f, gate + 1.5f), new(Half, 0.5f));
        var crossing = new Shape().Walls(Works.Concrete, Vector3.Zero, new(Street.Carriageway, 6), deck, 0xD9BC62);
        // The half turn provides the other approach. Each car is drawn anew and faces the track in
        // its own lane, 5 behind the gate.
        foreach (int yaw in (int[])[0, 180])
            crossing.Add(side, Vector3.Zero, yaw)
                .Add(Vehicles.Car(dice).Turned(180).Moved(new(Half / 2, Surface, gate + 5)), Vector3.Zero, yaw);
        return crossing;
    }
}
