namespace Marbello.Game.Running;

/// <summary>A screen of a run, over the field.</summary>
public abstract class FieldScreen : SceneSBase
{
    public FieldManager Field { get; } = FieldManager.Instance;
    public UserRunningData RunningData { get; } = UserDataManager.Instance.UserRunningData;
    public TrainManager Train => Field.trainManager;
    public MapManager Map => Field.mapManager;
    public CameraManager FieldCamera => Field.cameraManager;

    /// <summary>The player has yet to finish the guided first run.</summary>
    protected static bool IsFirstRun => UserDataManager.Instance.UserTutorial.tutorial_id == UserTutorial.TUTORIAL_STATE_START;

    /// <summary>The package and the clip of the music of the run's map.</summary>
    protected (string Package, string Clip) MapMusic
    {
        get
        {
            var id = MasterDataManager.Instance.GetMasterMap(RunningData.MapId)?.sound_id;
            return ($"Sound/BGM/Map/Map_{id}.dat", $"bgm_map_{id}");
        }
    }

    public override bool OnClickBackKey() => false;

    protected void OpenWholeView(Action<object?> closed) => DialogController.Instance.CreateDialog(
        DialogId.DialogRunningWholeView,
        new DialogRunningWholeView.OpenParam
        {
            _sceneSManager = _sceneSManager,
            _mapManager = Map,
            _trainManager = Train,
            _cameraManager = FieldCamera,
            _runningData = RunningData,
        },
        closed,
        startEffect: false,
        bg: false);
}
