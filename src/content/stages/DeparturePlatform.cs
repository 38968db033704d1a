using Marbello.Content.Nature;
using Marbello.Content.Rails;

namespace Marbello.Content.Stages;

/// <summary>The station that a run sets out from, toward +z at x = 0, with another train waiting beside.</summary>
public static class DeparturePlatform
{
    private const float SecondTrack = 14;
    private const float Reach = 200;

    /// <summary>The near platform ends short of the waiting train's nose, so that the camera sees both trains.</summary>
    private const float NearPlatformLength = 130;

    private const float NearPlatformMiddle = -30;

    /// <summary>The set, with its rail tops at y = 0.</summary>
    public static Shape Build()
    {
        var (dice, style) = (new Dice(1), StationStyle.Named("town"));
        var line = new Polyline(RailLines.Straight(-Reach, Reach));
        var track = TrackBed.Track(line);
        var set = Country(dice).Add(track).Add(track, new(SecondTrack, 0, 0))
            .Add(TrackBed.Masts(line, side: -1), new(SecondTrack, 0, 0))
            .Add(StationModel.Platform(style, NearPlatformLength, dice), new(0, 0, NearPlatformMiddle))
            .Add(StationModel.Platform(style, StationModel.PlatformLength, dice), new(SecondTrack, 0, 0))
            .Add(StationModel.Frontage(style, dice), new(SecondTrack, 0, 12))
            .Add(Signal(), new(-3.6f, Gauge.Ground, 44));
        return set.Moved(-Vector3.UnitY * Gauge.RailTop);
    }

    private static Shape Country(Dice dice)
    {
        const float hillDistance = 430;
        var country = Backdrop.Meadow(new(-500, -500), new(500, 300), Gauge.Ground, dice)
            .Add(Works.Fence(Works.White, new(-10, Gauge.Ground, -100), 160, postSpacing: 4))
            .Add(Backdrop.TreeLine(new(-17, 0, -150), new(-17, 0, 40), 14, [TreeKind.Cherry], dice))
            .Add(Backdrop.TreeLine(new(32, 0, -170), new(32, 0, -30), 11, [TreeKind.Round, TreeKind.Poplar], dice))
            .Add(Backdrop.TreeLine(new(29, 0, 46), new(34, 0, 90), 5, [TreeKind.Cherry], dice))
            .Add(Backdrop.TreeLine(new(70, 0, -120), new(90, 0, 70), 24, [TreeKind.Round, TreeKind.Fir], dice))
            .Add(Backdrop.TreeLine(new(-70, 0, -215), new(70, 0, -215), 18, [TreeKind.Round, TreeKind.Fir], dice));
        foreach (var (x, from) in new[] { (-6.5f, 10f), (7f, 44f) })
        {
            for (float z = from; z < 64; z += 2.6f)
                country.Add(FloweringBush(dice), new(x + dice.Between(-0.5f, 0.5f), Gauge.Ground, z));
        }

        // The hills close the view, so that the map, which lies far off toward -z, is never seen.
        for (float bearing = 70; bearing < 260; bearing += 16)
            country.Add(Backdrop.Hill(150, dice.Between(55, 115), dice).Moved(Vector3.UnitZ * hillDistance).Turned(bearing));
        return country;
    }

    /// <summary>Finer than a map's flowers, as the camera stands right beside it.</summary>
    private static Shape FloweringBush(Dice dice)
    {
        var bush = new Shape().Blob(0x5AA246, new(0, 0.3f, 0), new(0.9f, 0.65f, 1.1f), dice.Next(100));
        var blossom = dice.Pick<Paint>([0xF58FB5, 0xF9D94E, 0xFFFAF0]);
        foreach (var face in bush.Triangles.Where(face => face.Normal.Y > 0 && dice.Chance(0.7f)).ToList())
            bush.Disc(blossom, face.Centre + face.Normal * 0.04f, face.Normal, 0.13f, sides: 5);
        return bush;
    }

    /// <summary>The starting signal, showing green on both faces.</summary>
    private static Shape Signal()
    {
        var lamps = new Shape()
            .Disc(Paint.Lamp(0x3CF08C), new(0, 4.55f, 0.19f), Vector3.UnitZ, 0.19f)
            .Disc(0x5A4A28, new(0, 5.05f, 0.19f), Vector3.UnitZ, 0.19f)
            .Disc(0x5E2C28, new(0, 5.55f, 0.19f), Vector3.UnitZ, 0.19f);
        return new Shape().Add(lamps).Add(lamps.Turned(180))
            .Cylinder(Works.White, Vector3.Zero, 0.11f, 4.3f, sides: 6)
            .Box(Works.DarkSteel, new(0, 4.2f, 0), new(0.62f, 1.7f, 0.3f));
    }
}
