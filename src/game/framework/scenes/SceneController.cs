namespace Marbello.Game.Framework;

/// <summary>Moves the game between screens, keeps the way back and passes the back key on.</summary>
public sealed partial class SceneController : SingletonMono<SceneController>
{
    private const string ChangeRunning = "遷移中です";
    private const string NoManager = "SceneSManagerが見つかりませんでした";

    private readonly List<SceneHistory> _sceneHistry = [];
    private readonly Canvas _shield = new(CanvasOrder.Fade, "Shield") { BlocksPointer = true, Active = false };
    private SceneSManager? _sceneSManager;
    private Routine? _transitionTask;

    /// <summary>A change was stopped half way, so the current id may not be what the player sees.</summary>
    private bool _wasAbandoned;

    /// <summary>
    /// The current scene group's manager; at first that of the scene which brought this controller, null if it has none.
    /// </summary>
    public SceneSManager? SceneSManager => _sceneSManager;

    /// <summary>The manager of the scene loaded last. It becomes the current one when its loading is done.</summary>
    public SceneSManager? NextSceneSManager { get; private set; }

    /// <summary>Changes only when a change has finished.</summary>
    public SceneId CurrentSceneId { get; private set; } = SceneId.None;

    public SceneId BeforeSceneSId { get; private set; } = SceneId.None;

    /// <summary>The group of the screen before; during a change, that of the screen being left.</summary>
    public SceneId BeforeScene => (IsTransition ? CurrentSceneId : BeforeSceneSId).Group;

    /// <summary>A change runs. From its first frame to its last, black or not, only dialogs take the pointer.</summary>
    public bool IsTransition { get => _shield.Active; private set => _shield.Active = value; }

    /// <summary>Oldest first, ending with the current screen.</summary>
    public IReadOnlyList<SceneHistory> History => _sceneHistry;

    public void NextScene(SceneId nextSceneId, object? param = null, bool fade = true)
    {
        if (CanChangeTo(nextSceneId) is { } manager)
            ChangeTo(manager, nextSceneId, param, fade);
    }

    /// <summary>Goes back to the latest entry with an id, or for <c>None</c> to the screen before this one.</summary>
    /// <param name="param">Replaces the parameter that the screen was first entered with.</param>
    public void BackScene(SceneId nextSceneId, object? param, bool fade)
    {
        if (_sceneHistry.Count < 2 || IsTransition)
        {
            DebugCommon.LogWarning(_sceneHistry.Count < 2 ? "戻れるシーンがありません" : ChangeRunning);
            return;
        }

        var index = nextSceneId == SceneId.None
            ? _sceneHistry.Count - 2
            : _sceneHistry.FindLastIndex(entry => entry.SceneId == nextSceneId);
        if (index < 0)
        {
            Log.Warning("指定のシーンがありません");
            return;
        }

        // The way back is trimmed only once the change has been taken: a refused one leaves the history as it was.
        var target = _sceneHistry[index];
        if (CanChangeTo(target.SceneId) is not { } manager)
            return;
        _sceneHistry.RemoveRange(index, _sceneHistry.Count - index);
        ChangeTo(manager, target.SceneId, param ?? target.Param, fade);
    }

    public void BackScene(bool fade = true) => BackScene(SceneId.None, null, fade);
    public void BackScene(SceneId nextSceneId) => BackScene(nextSceneId, null, true);
    public void BackScene(object param) => BackScene(SceneId.None, param, true);

    /// <summary>Returns to the title from anywhere, even from the middle of a change.</summary>
    /// <remarks>
    /// The history then holds the title alone, so that home's question whether to go back to the title can still go
    /// there; an empty history would leave its yes without effect. A change that was stopped half way may have left the
    /// title's id current under another screen, so the return is made all the same.
    /// </remarks>
    public void RestartScene()
    {
        ClearBackHistory();
        if (CurrentSceneId == SceneId.TitleMain && !_wasAbandoned)
            _sceneHistry.Add(new(SceneId.TitleMain, null));
        else
            StartChange(new(SceneId.TitleMain, null), ReturnToTitle());
    }

    /// <summary>Abandons a running change. Scenes that are loaded stay as they are.</summary>
    public void StopTransition()
    {
        if (!IsTransition)
            return;
        _transitionTask?.Stop();
        (IsTransition, _wasAbandoned) = (false, true);
        CurrentSceneId = SceneSManager?.BaseStartSceneId ?? SceneId.None;
    }

    public void PopBackHistory()
    {
        if (_sceneHistry.Count > 0)
            _sceneHistry.RemoveAt(_sceneHistry.Count - 1);
    }

    /// <summary>Removes the oldest entry with an id.</summary>
    public void PopSelectHistory(SceneId selectId)
    {
        var index = _sceneHistry.FindIndex(entry => entry.SceneId == selectId);
        if (index >= 0)
            _sceneHistry.RemoveAt(index);
    }

    public void ClearBackHistory() => _sceneHistry.Clear();

    protected override void Created()
    {
        _sceneSManager = Node.Scene is { } scene ? GetSceneSManager(scene) : null;
        base.Created();
        if (!IsDestroyed)
            Node.Add(_shield);
    }

    protected override void Begin()
    {
        WatchScenes();
        if (SceneSManager is not { } manager)
        {
            Log.Error(NoManager);
            return;
        }
        NextSceneSManager = manager;
        CurrentSceneId = manager.BaseStartSceneId;
        manager.OnStart();
        manager.OnShow();
        manager.SetMainCameraActive(true);
        NextScene(manager.BaseStartSceneId);
    }

    protected override void Tick()
    {
        if (Host.Current.Input.BackPressed)
            SceneSManager?.OnClickBackKey();
    }

    /// <summary>The manager that would make the change, or null when the change is refused.</summary>
    private SceneSManager? CanChangeTo(SceneId nextSceneId)
    {
        if (IsTransition)
        {
            Log.Warning(ChangeRunning);
            return null;
        }
        if (SceneSManager is not { } manager)
        {
            Log.Error(NoManager);
            return null;
        }
        // A screen or a scene group that cannot be built is refused here, so that the id of the current screen and the
        // history never name a screen that is not shown.
        if (!Host.Current.Get<Templates>().Screens.Contains(nextSceneId)
            || !Scenes.IsRegistered(nextSceneId.GroupSceneName) || !Scenes.IsRegistered(SceneId.SceneLoading.GroupSceneName))
        {
            DebugCommon.LogWarning($"指定の小シーンがありません sceneId：{nextSceneId}");
            return null;
        }
        return manager;
    }

    private void ChangeTo(SceneSManager manager, SceneId nextSceneId, object? param, bool fade)
    {
        manager.transitionEffect = fade;
        var sameGroup = CurrentSceneId == SceneId.None || nextSceneId.Group == CurrentSceneId.Group;
        var change = sameGroup ? manager.TransitionTask(nextSceneId, param) : ChangeGroup(manager, nextSceneId, param);
        StartChange(new(nextSceneId, param), change);
    }

    private void StartChange(SceneHistory target, Steps change)
    {
        _transitionTask?.Stop();
        (IsTransition, _wasAbandoned) = (true, false);
        _transitionTask = Run(RunAndRecord());

        Steps RunAndRecord()
        {
            yield return Wait.For(change);
            (BeforeSceneSId, CurrentSceneId, IsTransition) = (CurrentSceneId, target.SceneId, false);
            _sceneHistry.Add(target);
        }
    }
}
