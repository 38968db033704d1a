using Marbello.Game.Field;
using Marbello.Game.Running;

namespace Marbello.Driver;

/// <summary>Driving a train: from the departure to the running screen, the lever, and stops at stations.</summary>
public static class DrivingSteps
{
    /// <summary>Longer than the slowest train takes over its whole budget.</summary>
    public const float RunPatience = 600;

    /// <summary>About as long as a hand takes to throw the lever.</summary>
    private const int LeverFrames = 6;

    extension(Journey game)
    {
        public TrainManager Train => game.Field.trainManager;
        public FieldManager Field => game.Find<FieldManager>();
        public TrainRanning Cab => game.Find<TrainRanning>();

        /// <summary>From a chosen formation to the running screen: skips the departure, and picks a side if asked.</summary>
        public Journey Depart(bool left = true)
        {
            game.Expect(SceneId.RunStart).Click("クリックでスキップ");
            game.Until(() => game.Screen is SceneId.SelectDir or SceneId.TrainRunning);
            if (game.Screen == SceneId.SelectDir)
                game.Click(left ? "ひだり" : "みぎ").Click("出発");
            return game.Expect(SceneId.TrainRunning);
        }

        /// <summary>Drags the lever's handle to a notch, or to its highest if it has fewer.</summary>
        public Journey PullLever(int notch = int.MaxValue)
        {
            var lever = game.Cab.Lever;
            var row = lever.Rows.Last(plate => plate.Notch <= notch);
            return game.Press(game.Reach(lever.Handle)).MoveTo(row.CanvasBounds.Center, LeverFrames).Release();
        }

        /// <summary>Lets the train run until something holds, and dismisses the braking hint on the way.</summary>
        public Journey DriveUntil(Func<bool> condition, string what = "the train to get there")
        {
            bool IsHinting() => DialogController.Instance.OpenDialogs is [.., DialogOK] && game.Sees("まもなく駅です");
            while (true)
            {
                game.Until(() => IsHinting() || condition(), RunPatience, what);
                if (!IsHinting())
                    return game;
                game.Click("OK").Expect(DialogId.None);
            }
        }

        /// <summary>Drives to the next station, brakes so as to stand on its mark, and waits for the stop effect.</summary>
        /// <param name="overrun">The metres past the mark to aim at.</param>
        public Journey StopAtNextStation(int notch = int.MaxValue, float overrun = 0)
        {
            var train = game.PullLever(notch).Train;
            float Margin() => train.NextStationDistance + overrun - train.BrakingDistance;
            float Lead(float frames) => TrainDrive.MetresIn(frames * Host.TickSeconds, train.GetSpeed);

            // With the handle in hand, the brake comes on in the very frame that is meant.
            game.DriveUntil(
                () => train is { NextStationRailData: not null, IsPause: false } && Margin() < Lead(60), "the braking");
            var lever = game.Cab.Lever;
            game.Press(game.Reach(lever.Handle)).Until(() => Margin() <= Lead(1));
            game.MoveTo(lever.Rows[lever.BrakeRow].CanvasBounds.Center).Release();
            return game.DriveUntil(
                () => DialogController.Instance.OpenDialogs is [.., DialogStopEffect or DialogStopBonus], "the stop");
        }

        /// <summary>Clicks through the stop bonus and the result of a point run, with any release, back to driving.</summary>
        public Journey FinishStop()
        {
            game.Until(() => game.Dialog == DialogId.DialogStopBonus);
            return game.Until(() =>
            {
                if (Array.Find(["確認", "OK"], game.CanClick) is { } button)
                    game.Click(button);
                return game.Dialog is DialogId.None or DialogId.DialogTutorial;
            }, what: "the end of the stop");
        }

        /// <summary>Starts a run from the home screen without the selection screens, for soaks and benchmarks.</summary>
        /// <param name="prepare">Sets the weather or the hour.</param>
        public Journey BoardDirectly(int mapId, int setId, bool free, Action<UserRunningData>? prepare = null)
        {
            game.Host.Enter();
            var run = UserDataManager.Instance.UserRunningData;
            (run.MapId, run.FormationIndex, run.FreeRunning) = (mapId, setId, free);
            prepare?.Invoke(run);
            if (!free)
                new APITravelStart(mapId, setId).Send();
            game.Synced();
            SceneController.Instance.NextScene(SceneId.RunStart);
            return game;
        }
    }
}
