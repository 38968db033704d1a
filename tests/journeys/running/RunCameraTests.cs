using System.Numerics;
using Marbello.Game.Field;
using Marbello.Game.Running;

namespace Marbello.Journeys;

/// <summary>The camera that rides with the train, turned and lowered by the player, past hills and into a town.</summary>
public sealed class RunCameraTests
{
    /// <summary>More than a gliding camera's speed changes from one frame to the next, in metres a frame.</summary>
    private const float Jolt = 1.5f;

    /// <summary>An orbit that turns by less than this in a frame is one that the player has let go.</summary>
    private const float Steady = 0.05f;

    [Fact]
    public void The_camera_beside_the_train_keeps_out_of_hills_and_buildings_and_never_jumps()
    {
        using var game = Journey.AtHome();
        var train = game.ChoosePointRun().ChooseFormation().Depart().Train;
        var (camera, sight) = (game.Field.cameraManager, new Sightline(game.Field.mapManager));
        var eye = camera.GetMainCamera.Node;
        List<string> faults = [];
        var (lastView, last, lastStep, lastOrbit) = (camera.GetPosType, Vector3.Zero, Vector3.Zero, Vector3.Zero);
        void Watch()
        {
            if (camera.GetPosType is not (CameraManager.PosType.Train_01 or CameraManager.PosType.Train_02))
                return;
            var (target, place) = (camera.TrainRoot!.WorldPosition, eye.WorldPosition);
            if (sight.Blocked(place, place + Vector3.UnitY * 400) is ({ }, var over))
                faults.Add($"inside {over} at {place}, the train at {target}");

            // While the player leaves the orbit alone, the camera's own moves change their speed gently.
            var (shift, step, orbit) = (camera.ClearanceShift, camera.ClearanceShift - last, eye.Position);
            var isSteady = camera.GetPosType == lastView && Vector3.Distance(orbit, lastOrbit) < Steady;
            if (isSteady && Vector3.Distance(step, lastStep) > Jolt)
                faults.Add($"a jolt of {Vector3.Distance(step, lastStep)} m at {place}, the train at {target}");
            (lastView, last, lastStep, lastOrbit) = (camera.GetPosType, shift, isSteady ? step : Vector3.Zero, orbit);
        }
        game.Reflex = Watch;

        // A picture takes long enough to make the next frame a long one.
        void Snap(string name)
        {
            game.Picture(name);
            lastView = CameraManager.PosType.None;
        }
        var (middle, down) = (Screen.Center, new Vector2(0, -300));

        // Past the first curve, the hills stand beside the line; the player lowers the camera and swings it round.
        game.PullLever(3).DriveUntil(() => train.GetPosition is { X: < 420, Z: > 470 });
        game.Drag(middle, middle + down, 30).Drag(middle, middle + new Vector2(-500, 0), 30);
        game.Until(() => train.GetPosition.X < 200);
        Snap("hill");
        game.Click("視点").Click("編成全体").Expect(DialogId.None).Drag(middle, middle + down, 30);
        game.Until(() => train.GetPosition.X < 60);
        Snap("hill_whole");
        game.Click("視点").Click("列車").Expect(DialogId.None).Drag(middle, middle + down, 30);

        game.DriveUntil(() => train.NextStationRailData?.StationName == "こまどり駅" && train.NextStationDistance < 250);
        game.Drag(middle, middle + new Vector2(-500, 0), 30).Drag(middle, middle + down, 30);
        game.DriveUntil(() => train.NextStationDistance < 120).StopAtNextStation(3).Picture("arrival");

        game.Reflex = null;
        var kinds = faults.GroupBy(fault => fault[..fault.IndexOf(" at ", StringComparison.Ordinal)])
            .Select(kind => $"{kind.Count()} × {kind.First()}");
        Assert.True(faults.Count == 0, string.Join("\n", kinds));
    }
}
