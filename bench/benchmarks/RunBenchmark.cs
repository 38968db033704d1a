/*
 * Boards a long train on the map with the largest file and has FrameComparison time the frames at
 * several places along the way. LeftGoesRound chooses the direction before departure, and DriveOn
 * takes the train to the next place between timings. DriveOn also keeps the stopwatch and the
 * frame count from which Run works out the simulation speed at the end.
 */
using System.Diagnostics;
using Marbello.Driver;
using Marbello.Game.Field;
using Marbello.Game.Framework;
using Marbello.Game.GameData;
using Marbello.Game.Net;
using Marbello.Game.Running;
using Marbello.Server;

namespace Marbello.Bench;

/// <summary>A point run of the longest formation round the heaviest map, with the running screen up.</summary>
internal sealed class RunBenchmark : IBenchmark
{
    private const int Views = 10;
    private const int FramesPerView = 40;
    private const float MetresBetweenViews = 300;

    /// <summary>A steam engine, whose tender comes on top of the six cars that a formation may have.</summary>
    private const int LongestGroup = 140301, MostMiddleCars = 4;

    public string Name => "run";

    public void Run()
    {
        var setId = 0;
        using var game = Journey.AtHome(call =>
        {
            call.OpenMaps();
            setId = call.GiveFormation(LongestGroup, MostMiddleCars).SetId;
        });
        var mapId = HeaviestMap();
        game.BoardDirectly(mapId, setId, free: false).Expect(SceneId.SelectDir, seconds: 60);
        game.Click(LeftGoesRound(game.Train, game.Field.mapManager) ? "ひだり" : "みぎ").Click("出発");
        game.Expect(SceneId.TrainRunning).PullLever();
        DebugCommon.IsDebugMode = false;

        // DriveOn adds to these over all views, so sim_speed covers the ticks between views and
        // not the frames that are timed.
        var (train, driven, frames) = (game.Train, new Stopwatch(), 0);
        Report.Print("map", mapId);
        FrameComparison.Run(game.Host, game.Field.cameraManager.GetMainCamera, () => game.Tick(), FramesPerView, Views, DriveOn);
        // Simulated seconds over real ones: above 1, the game runs faster than the clock.
        Report.Print("sim_speed", frames * Host.TickSeconds / driven.Elapsed.TotalSeconds);

        void DriveOn()
        {
            // The remaining distance falls as the train moves, so with 5,000 left the drive ends
            // at 4,700 or just below.
            var goal = train.RemainingDictance - MetresBetweenViews;
            for (driven.Start(); train.RemainingDictance > goal; frames++)
            {
                game.Tick();
                // A paused train would never reach the goal, and the loop would not end.
                if (train.IsPause)
                    throw game.Failure("The run has ended");
            }
            driven.Stop();
        }
    }

    /// <summary>Whether a train that leaves to the left, and keeps right at every branch, comes back to its station.</summary>
    private static bool LeftGoesRound(TrainManager train, MapManager map)
    {
        train.SetDir(left: true);
        var way = RailCursor.Middle(train.CurrentRailData, 0, train.CurrentPointDir);
        // The count of rails bounds the walk, which could otherwise circle for ever on a loop that
        // misses the station. A missing next rail ends it too.
        for (var left = map.GetRailDataList.Count; left > 0 && map.GetRailLineData(way.Exit.Joins.FirstRail) is { } next; left--)
        {
            if (next == train.CurrentRailData)
                return true;
            way = RailCursor.Entering(next, way.Exit.Joins.FirstLine, way.Rail);
            if (way.Dir > 0 && next.MasterData.rail_id == GameDefs.RAIL_BRANCE_RIGHT_ID)
                way = way with { LineIndex = 1 };
        }
        return false;
    }

    /// <summary>
    /// The size of the map's file stands for its weight; id 7 is looked up as map_07.dat.
    /// </summary>
    private static int HeaviestMap() => UserDataManager.Instance.PossessionData._userMapList
        .Select(map => map.map_id)
        .MaxBy(id => new FileInfo($"{GameSettings.GetAssetsDataPath()}3D/map/map_{id:00}.dat").Length);
}
