/*
 * Drives a train on each listed map with random notches and random points, and checks after each
 * tick that it is still whole. The test boards a run directly, swaps in a lever of its own with a
 * back notch, and then starts run after run from the map's stations until the frames are used up.
 * AssertWhole checks the figures, the coupling distances and the step of each car, while
 * DistanceTo measures how far a car is from the nearest drawn line.
 */
using System.Numerics;
using Marbello.Game.Running;

namespace Marbello.Journeys;

/// <summary>A careless driver on every map. Whatever the lever and the points do, the train stays on the rails.</summary>
public sealed class TrainSoakTests
{
    private const float Tolerance = 0.02f;
    private const int FramesPerRailCheck = 15;

    private static readonly int Minutes = Soak.Size(brief: 5, full: 120);

    [Theory]
    [InlineData(1, 0, 110101)]
    [InlineData(2, 0, 140301)]
    [InlineData(3, 0, 160301)]
    [InlineData(4, 0, 130401)]
    [InlineData(5, 0, 150201)]
    [InlineData(6, 0, 120501)]
    [InlineData(100001, 1, 130101)]
    [InlineData(100002, 2, 140101)]
    [InlineData(100003, 2, 150301)]
    [InlineData(100004, 3, 160101)]
    public void Every_car_stays_on_a_line_at_its_distance_and_never_jumps(int mapId, int eventId, int groupId)
    {
        var setId = 0;
        using var game = Journey.AtHome(call =>
        {
            call.OpenMaps();
            setId = call.GiveFormation(groupId, middleCars: 3).SetId;
        });
        game.BoardDirectly(mapId, setId, free: true, run => run.EventInfo = eventId == 0 ? null : new() { event_id = eventId });

        // On the direction screen, nothing ends the run or takes it to another map.
        var (train, map) = (game.Expect(SceneId.SelectDir, 60).Train, game.Field.mapManager);
        var lever = new NotchMater();
        lever.SetNotchMax(train.GetMasterTrainData.mascon, train.BulletTrain, backNotch: true);
        train.NotchMater = lever;
        train.ShowTrain();
        Vector3[][] lines = [.. map.GetRailDataList.Where(rail => rail._drawFlg).SelectMany(rail => rail._line)
            .Select(line => line.Points.ToArray())];
        // The map number is the seed, so a failing map gets the same sequence of random numbers
        // when it is run again.
        var (random, stations) = (new Random(mapId), map.GetStationRailData());
        var pieces = new HashSet<int>();

        // One minute is 3600 frames. A run takes at most half of the total, so there are at least
        // two, and more when the train can't move on and a run ends early.
        for (int frame = 0, run = 0; frame < Minutes * 3600; run++)
        {
            train.ResetData();
            // Two runs in a row share a station, one for each direction: runs 0 and 1 use station
            // 0, runs 2 and 3 use station 1.
            train.SetPosRail(stations[run / 2 % stations.Count], 0);
            train.SetDir(left: run % 2 == 0);
            train.UpdateNext();
            train.IsPause = false;
            game.Tick();
            for (var end = frame + Minutes * 1800; frame < end && !train.IsDontMoveOn; frame++)
            {
                // In each 3600 frames, the first 2400 pick a notch from 0 up to the last row's
                // about once in 300 frames. The other 1200 pull the back notch about once in 900.
                if (random.Next(frame % 3600 < 2400 ? 300 : 900) == 0)
                    lever.SetNotch(frame % 3600 < 2400 ? random.Next(lever.Rows[^1].Notch + 1) : GameDefs.NOTCH_BACK);
                if (random.Next(200) == 0)
                    train.BranchSelectLeft ^= true;

                // Copied into an array before the tick, since the cars have moved by the time
                // AssertWhole compares.
                Vector3[] before = [.. train.Cars.Select(car => car.Rear.WorldPosition)];
                game.Tick();
                AssertWhole(train, before);
                pieces.Add(train.CurrentRailData._index);
                if (frame % FramesPerRailCheck == 0)
                    Assert.All(train.Cars, car => Assert.InRange(DistanceTo(lines, car.Rear.WorldPosition), 0, Tolerance));
            }
        }
        Assert.True(pieces.Count > 5, "The train hardly moved.");
    }

    private static void AssertWhole(TrainManager train, Vector3[] before)
    {
        float[] figures =
            [train.GetSpeed, train.NextStationDistance, train.NextBranchDistance, train.NextMapMoveDistance];
        Assert.All(figures, figure => Assert.True(float.IsFinite(figure)));

        // The sign of the speed is dropped, so that running backwards gives a length as well.
        var step = MathF.Abs(TrainDrive.MetresIn(Host.TickSeconds, train.GetSpeed));
        var hook = train.GetPosition;
        foreach (var (place, car) in train.Cars.Index())
        {
            // The first car is measured from the train's position, and each later one from the
            // coupler of the car ahead, which adds its own rear joint to the reach.
            var reach = car.Figures.rear_to_front_wheel_joint + (place > 0 ? car.Figures.rear_joint : 0);
            Assert.Equal(reach, Vector3.Distance(hook, car.Rear.WorldPosition), Tolerance);
            Assert.InRange(Vector3.Distance(before[place], car.Rear.WorldPosition), 0, step * 1.05f + Tolerance);
            hook = car.Coupler.WorldPosition;
        }
    }

    private static float DistanceTo(Vector3[][] lines, Vector3 point)
    {
        var nearest = float.MaxValue;
        foreach (var line in lines)
        {
            for (var i = 1; i < line.Length; i++)
            {
                var way = line[i] - line[i - 1];
                // The share is held between 0 and 1, so the nearest point stays on the piece. For
                // a piece from 0 to 10 and a point at 12 it is 120 / 100, cut to 1, and the
                // distance is 2.
                var share = Math.Clamp(Vector3.Dot(point - line[i - 1], way) / way.LengthSquared(), 0, 1);
                nearest = MathF.Min(nearest, Vector3.Distance(point, line[i - 1] + way * share));
            }
        }
        return nearest;
    }
}
