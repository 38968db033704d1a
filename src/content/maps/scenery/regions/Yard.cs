/*
 * Sets out a fixed scene along z: track from the south end into the shed mouth, a platform beside
 * it, gantries across and a garden to the west. Dress places the parts and then takes two
 * rectangles of ground, so this region has to be dressed before those that fill free ground. The
 * shapes share RoadSpacing and the shed constants, which keep rails, shed doors and platform in
 * line.
 */
namespace Marbello.Content.Maps;

/// <summary>
/// <c>yard style</c>: the three roads, platform and engine shed where the home screen stands the player's trains.
/// </summary>
public sealed class Yard(Statement line) : Region
{
    private const float RoadSpacing = 5;
    private const float SouthEnd = -75;
    private const float ShedMouth = 96;
    private const float ShedLength = 56;
    private const float PlatformLength = 120;
    private const float PlatformMiddle = 14;

    private static readonly Paint Brick = 0xB5654A;
    private static readonly Paint Slate = 0x55657A;

    private readonly StationStyle _style = StationStyle.Named(line.Text());

    public override void Dress(Site site)
    {
        // The rails run 6 past the shed mouth, from z = 102 to -75, so that their end is hidden
        // indoors. The buffer stands 3 short of the other end.
        var road = TrackBed.Track(new(RailLines.Straight(ShedMouth + 6, SouthEnd)))
            .Add(TrackBed.Buffer(), new(0, Gauge.RailTop, SouthEnd + 3));
        // One shape serves for the three roads, at x = -5, 0 and 5.
        for (int i = -1; i <= 1; i++)
            site.Scenery.Add(road, Vector3.UnitX * i * RoadSpacing);

        Vector3 platform = new(RoadSpacing, 0, PlatformMiddle);
        site.Scenery.Add(StationModel.Platform(_style, PlatformLength, site.Dice), platform)
            .Add(StationModel.Frontage(_style, site.Dice), platform)
            .Add(Shed(), new(0, Gauge.Ground, ShedMouth + ShedLength / 2));
        foreach (float z in (float[])[22, 70])
            site.Scenery.Add(Gantry(), new(0, Gauge.Ground, z));

        site.Scenery.Add(Garden(site));
        // The first rectangle covers roads and shed, with a margin of 2 behind the shed's back
        // wall at z = 152. The second covers the platform side, 35 to either side of its middle.
        site.Take(Area.Between(new(-13, SouthEnd - 4), new(16, ShedMouth + ShedLength + 2)));
        site.Take(Area.Between(new(0, PlatformMiddle - 35), new(46, PlatformMiddle + 35)));
    }

    /// <summary>Fills the foreground of the cameras in the west, and stays low enough not to hide the trains from them.</summary>
    private static Shape Garden(Site site)
    {
        var garden = new Shape().Flat(site.Theme.Lane, new(-13, Gauge.Ground + 0.05f, 8), new(2.2f, 166));
        // Beds are 5.6 long at a step of 7, which leaves gaps of 1.4. The last of the 14 starts at
        // z = 47.
        for (float z = -44; z < 50; z += 7)
        {
            garden.Add(
                Flora.Bed(Area.Between(new(-11.3f, z), new(-9.2f, z + 5.6f)), site.Dice.Pick(site.Theme.Blossoms), site.Dice));
            // The wild flowers stop here, so they accompany just the first five beds, from z = -44
            // to -16.
            if (z < -10)
                garden.Add(Flora.Drift(new(-18.4f, z + 2), 3.3f, site.Theme, site.Dice, blossomSize: 0.2f));
        }
        return garden.Add(PlatformFittings.Person(site.Dice), new(-13.2f, Gauge.Ground, -14))
            .Add(PlatformFittings.Person(site.Dice), new(-12.5f, Gauge.Ground, -12.8f))
            .Add(PlatformFittings.Bench(Works.Timber), new(-15, Gauge.Ground, -9), 90);
    }

    /// <summary>The trains wait inside it before they roll in.</summary>
    private static Shape Shed()
    {
        const float width = 20, eaves = 8;
        var side = new Shape();
        // Seven windows a side, from z = -23 to 22.6, set 0.05 outside the wall so that the two
        // surfaces don't flicker.
        for (float z = 5 - ShedLength / 2; z < ShedLength / 2; z += 7.6f)
            side.Panel(Paint.Window(0x3C5573), new(width / 2 + 0.05f, 4.4f, z), Vector3.UnitX, 3, 3.6f);

        // The gable is made with its length along x, and the quarter turn lays it along the shed.
        // It is 1 longer and 2 wider than the walls, to overhang them.
        var shed = new Shape().AddBothSides(side).Box(Brick, Vector3.Zero, new(width, eaves, ShedLength))
            .Add(new Shape().Gable(Slate, Brick, new(0, eaves, 0), new(ShedLength + 1, 4.5f, width + 2)).Turned(90))
            .Disc(Works.Lamplight, new(0, eaves + 1.8f, -ShedLength / 2 - 0.55f), -Vector3.UnitZ, 1.1f);
        // Dark panels stand for the open doors. They use the same spacing as the roads, so each
        // road runs into one.
        for (int i = -1; i <= 1; i++)
            shed.Panel(0x24232A, new(i * RoadSpacing, 3.3f, -ShedLength / 2 - 0.05f), -Vector3.UnitZ, 4.2f, 6.6f);
        return shed;
    }

    private static Shape Gantry()
    {
        // The legs stand clear of the outer roads at x = -5 and 5, and rise 0.6 above the beam.
        const float west = -8.6f, east = 12.6f, top = 7.6f;
        return new Shape()
            .Tube(Works.Steel, new(west, 0, 0), new(west, top + 0.6f, 0), 0.2f, 4)
            .Tube(Works.Steel, new(east, 0, 0), new(east, top + 0.6f, 0), 0.2f, 4)
            .Beam(Works.Steel, new(west, top, 0), new(east, top, 0), 0.25f, 0.4f);
    }
}
