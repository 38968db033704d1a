/*
 * Stages a five-second departure on a platform model and then moves on to the choice of direction
 * or straight to the run. `OnStart` decides whether the run can begin at all, and `OnShow` starts
 * `LoadResouse`, which builds the scene, brings in a neighbouring train if there is one and hands
 * over to `TrainRuning`. Both the end of that routine and a tap lead to `NextScene`. `OnHide`
 * takes the scene down and puts the shared train and camera in place for the run.
 */
namespace Marbello.Game.Running;

/// <summary>The departure: far from the layout, the player's train pulls out of a station. A tap skips it.</summary>
public sealed class RunStart : FieldScreen
{
    private const string FBX_NAME = "3D/RunStart/train_base/train_base";
    private const string NOON_PATH = "3D/RunStart/train_base/";
    private const string NIGHT_PATH = "3D/RunStart/train_base/night/";
    private const float DepartureSeconds = 5;

    /// <summary>How much further than its own length the train runs.</summary>
    private const float RunOut = 80;

    private const float NeighbourSeconds = 0.5f;

    private static readonly Vector3 TrainPos = new(0, 0, 3000);
    private static readonly Vector3 NeighbourFrom = new(14, 0, 41);
    private static readonly Vector3 NeighbourTo = new(14, 0, 52);
    private static readonly Vector3 AboutTurn = new(0, 180, 0);

    /// <summary>
    /// Stays null when the departure is refused, in which case `OnHide` has nothing to destroy.
    /// </summary>
    private Node? _drawObj;

    /// <summary>The map has nowhere for the run to begin, so there is no departure.</summary>
    private bool _refused;

    public override void OnStart()
    {
        base.OnStart();
        Train.IsPause = true;
        FieldCamera.SetPosType(CameraManager.PosType.RunStart);
        // The assignment inside the condition is meant: the later callbacks and the tap handler
        // read `_refused`.
        if (_refused = !StartPlace.CanStart(Field, RunningData))
            StartPlace.Refuse();
    }

    public override void OnShow()
    {
        SimpleAudioManager.Instance.StopBGM();
        SimpleAudioManager.Instance.PlayAssetBGM(MapMusic.Package, MapMusic.Clip);
        if (!_refused)
            Run(LoadResouse());
    }

    public override void OnShowing()
    {
        if (_refused)
            return;
        new RunSound(RunningData).SoundHorn();
        // Loops until `OnHide` stops the sound effects.
        SimpleAudioManager.Instance.PlaySE(RunningData.TrainRunSE_Slow(RunningData.TrainType), isLoop: true, isDestroy: false);
    }

    public override void OnHide()
    {
        // Must come before `PlaceTrain`, or `TrainRuning` could move the train back to the
        // platform.
        StopRoutines();
        _drawObj?.Destroy();
        Train.ResetFrontRote();
        FieldCamera.SetPosType(CameraManager.PosType.Train_01);
        StartPlace.PlaceTrain(Field, RunningData);
        SimpleAudioManager.Instance.StopSE();
    }

    protected override Node Layout() => Kit.TapArea(OnClickTapAreaButton).With(
        Kit.Overlay("出発進行！", 48).At(Anchor.BottomLeft, 40, 24),
        new Panel(Theme.Glass, Panel.Round).At(Anchor.BottomRight, -Theme.Edge, Theme.Edge).Sized(216, 44).With(
            new Row(Theme.Gap) { Kit.Small("クリックでスキップ").Font(18).Colored(Color.White), Kit.Icon(Icons.Skip, Color.White, 22) }));

    private void OnClickTapAreaButton()
    {
        // A tap during a change of screen would stop the departure, and the screen, which refuses to change then,
        // would stay.
        if (SceneController.Instance.IsTransition || _refused)
            return;
        // Without this, `TrainRuning` would run on and call `NextScene` a second time.
        StopRoutines();
        NextScene();
    }

    private Steps LoadResouse()
    {
        // If the model can't be loaded, an empty node stands in, so the train still departs and
        // the neighbour still has a parent.
        var platform = _drawObj = Map.RailRoot.Add(ResourceManager.LoadAsset<Model>(FBX_NAME)?.Create() ?? new Node());
        platform.Position = TrainPos;
        ApplySky(platform);
        FieldManager.SetLayer(platform, LayerName.NumberOf(LayerName.Field));
        Train.SetPos(TrainPos);
        Train.ResetFrontRote();
        Train.SetFrontRote(AboutTurn);

        // Leaves out the formation the player is about to drive. With no other formation the
        // neighbour is skipped; otherwise the departure waits until it has been built.
        var others = UserDataManager.Instance.FindTrainDataManager.GetFormationTrainList()
            .FindAll(formation => formation.set_id != RunningData.FormationIndex);
        if (others.Count > 0)
            yield return Wait.For(LoadResoucesTrain(others[Host.Current.Random.Next(others.Count)], platform));
        yield return Wait.For(TrainRuning());
    }

    private void ApplySky(Node platform)
    {
        // By day in clear weather both strings are null, so the loop below visits nothing and the
        // model keeps its textures. On a cloudy night a texture named `a` is looked up as
        // `a_cloud_night` in the night folder.
        var (folder, suffix) = (RunningData.TimeZoneNight, RunningData.Weather > 0) switch
        {
            (true, false) => (NIGHT_PATH, "_night"),
            (true, true) => (NIGHT_PATH, "_cloud_night"),
            (false, true) => (NOON_PATH, "_cloud"),
            _ => default,
        };
        foreach (var renderer in suffix is null ? [] : platform.GetAll<MeshRenderer>())
        {
            // A texture without a variant is kept, and `with` gives the renderer a changed copy of
            // its material.
            if (ResourceManager.LoadAsset<Sprite>(folder + renderer.Material.Texture?.Name + suffix) is { } variant)
                renderer.Material = renderer.Material with { Texture = variant.Texture };
        }
    }

    /// <summary>Another of the player's trains draws up on the next track.</summary>
    private Steps LoadResoucesTrain(TrainFormationData formation, Node platform)
    {
        // Hidden until `Build` has finished, so that no half-built train is seen. Its position is
        // set under the platform, not in the world.
        var train = new TrainBody("Train_2");
        (train.Front.Position, train.Front.Active) = (NeighbourFrom, false);
        platform.Add(train.Front);
        yield return Wait.For(train.Build(new Consist(formation, withTractors: false), RunningData.TimeZoneNight));
        (train.Front.Angles, train.Front.Active) = (AboutTurn, true);
        // Rolls 11 units forward, from 41 to 52, and then halts its animation.
        train.Front.MoveTo(NeighbourTo, NeighbourSeconds).Then(() => train.SetAnimeSpeed(0));
    }

    private Steps TrainRuning()
    {
        // A train 200 long covers 280 in all, and is 140 along after 2.5 seconds. The position is
        // worked out from the elapsed time, so the frame rate doesn't change the speed.
        var distance = Train.GetAllTrainLength + RunOut;
        for (var time = 0f; time < DepartureSeconds; time += Time.Delta)
        {
            Train.SetPos(TrainPos + Vector3.UnitZ * (distance * time / DepartureSeconds));
            yield return Wait.Frame;
        }
        // A departure that ends while its screen is still fading in would otherwise be refused and never move on.
        yield return Wait.Until(() => !SceneController.Instance.IsTransition);
        NextScene();
    }

    private void NextScene()
    {
        // Without an event the player chooses the direction on `SelectDir`. An event with a fixed
        // direction skips that screen, so `MoveDirLeft` has to be set here; any fixed value other
        // than left means right.
        var direction = RunningData.EventInfo?.direction ?? GameDefs.EVENT_DIR_SELECT;
        if (direction != GameDefs.EVENT_DIR_SELECT)
            RunningData.MoveDirLeft = direction == GameDefs.EVENT_DIR_LEFT;

        // Back never leads to the departure again.
        SceneController.Instance.PopBackHistory();
        SceneController.Instance.NextScene(direction == GameDefs.EVENT_DIR_SELECT ? SceneId.SelectDir : SceneId.TrainRunning);
    }
}
