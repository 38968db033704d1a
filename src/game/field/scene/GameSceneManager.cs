/*
 * Asks for the layout of the run's map when the scene starts, then builds the field from it while
 * reporting progress. OnStart queues the request, and OnLoadResouces waits until no connection is
 * pending before it calls FieldManager.Init, which needs the layout to have arrived. OnEnd
 * releases the packages cached under the game use type.
 */
namespace Marbello.Game.Field;

/// <summary>The manager of the game scene, in which a map is driven on or edited.</summary>
public sealed class GameSceneManager : SceneSManager
{
    private readonly FieldManager _fieldManager;

    public GameSceneManager() : base(SceneId.TrainRunning) => _fieldManager = Add(new Node("Field")).Attach(new FieldManager());

    public override void OnStart()
    {
        var run = UserDataManager.Instance.UserRunningData;
        AddConnection(new APIMapLayoutInfo(run.MapId, run.EventInfo?.event_id ?? 0));
        base.OnStart();
        _maxLoadProgress = CONNECT_WAIT + RESOUCES_WAIT;
    }

    public override void OnEnd()
    {
        base.OnEnd();
        ResourcesManager.Instance.UnloadCacheAsset(AssetUseType.Game);
    }

    public override void OnClickBackKey()
    {
        // Only a screen that answers true lets the key leave the scene; without a current screen
        // the comparison fails too, and nothing happens.
        if (_currentSceneSBase?.OnClickBackKey() != true)
            return;
        var scenes = SceneController.Instance;
        scenes.BackScene(scenes.CurrentSceneId == SceneId.MapEdit ? SceneId.MapSelect : SceneId.RunTrainSelect);
    }

    protected override Steps OnLoadResouces()
    {
        _resoucesLoad = true;
        yield return Wait.Frame;
        yield return Wait.Until(() => !_connectAPI);
        _fieldManager.Init();
        while (_fieldManager.IsLoading)
        {
            _resoucesCount = MathProgress(RESOUCES_WAIT, _fieldManager.GetLoadCnt, _fieldManager.GetLoadMax);
            yield return Wait.Frame;
        }
        _resoucesCount = RESOUCES_WAIT;
        yield return Wait.Frame;
        _resoucesLoad = false;
        yield return Wait.Frame;
    }
}
