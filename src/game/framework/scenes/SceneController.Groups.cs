/*
 * Moves between groups in two ways: ChangeGroup passes through the loading scene, ReturnToTitle
 * goes straight to the title. Both ask for a scene with LoadSceneAsync, wait until OnSceneLoaded
 * has started its manager and published it as NextSceneSManager, then let EnterNextScene swap the
 * scenes and fade in. IsSceneLoadEnd and _loadSceneName link the request to the event that answers
 * it.
 */
namespace Marbello.Game.Framework;

// Changes from one scene group to another, which load and unload engine scenes.
public sealed partial class SceneController
{
    private string? _loadSceneName;

    /// <summary>The scene that was asked for last is there, and its manager has been started.</summary>
    public bool IsSceneLoadEnd { get; private set; }

    private static Scenes Scenes => Host.Current.Scenes;

    public static SceneSManager? GetSceneSManager(Scene scene) => scene.Find<SceneSManager>();

    private Steps ChangeGroup(SceneSManager current, SceneId nextSceneId, object? param)
    {
        var fadeOut = new Routine(current.EndTransitionEffect());
        // The first step is run by hand, so that the fade is under way before the load begins. The
        // loading scene may activate only once the fade has ended.
        fadeOut.Step();
        var loadingScene = LoadSceneAsync(SceneId.SceneLoading);
        yield return Wait.For(fadeOut);
        loadingScene.AllowActivation = true;
        yield return Wait.Until(NextSceneIsReady);
        // Makes the loading scene current; no screen of it is asked for by name.
        yield return Wait.For(EnterNextScene(SceneId.None, null));

        LoadSceneAsync(nextSceneId).AllowActivation = true;
        // LoadSceneAsync has reset IsSceneLoadEnd, so this cannot pass on the loading scene's
        // manager, which NextSceneSManager still holds. It also waits for the new manager's own
        // loading, whose progress the loading screen shows.
        yield return Wait.Until(NextSceneIsReady);
        Log.Info("ローディングシーンの終了");
        // By now the current manager is the loading scene's, so this fades out the loading screen.
        if (SceneSManager is { } loading)
            yield return Wait.For(loading.EndTransitionEffect());
        yield return Wait.For(EnterNextScene(nextSceneId, param));
    }

    private Steps ReturnToTitle()
    {
        // A scene that is still loading goes at once. The current one stays until its manager has had its end steps.
        if (NextSceneSManager != SceneSManager && NextSceneSManager?.Scene is { } unfinished)
        {
            NextSceneSManager.OnEnd();
            Scenes.Unload(unfinished);
        }

        // Without a current manager the fade is an empty routine, and the title simply loads.
        var fadeOut = new Routine(SceneSManager?.EndTransitionEffect() ?? []);
        fadeOut.Step();
        LoadSceneAsync(SceneId.Title).AllowActivation = true;
        // Waits only for the manager to be started, not for its IsLoading to end as ChangeGroup
        // does.
        yield return Wait.Until(() => IsSceneLoadEnd);
        yield return Wait.For(fadeOut);
        yield return Wait.For(EnterNextScene(SceneId.TitleMain, null));
    }

    private Steps EnterNextScene(SceneId screen, object? param)
    {
        // A manager whose scene has gone leaves the change unfinished, as one whose scene has none does.
        if (NextSceneSManager is not { Scene: { } scene } manager)
        {
            Log.Error(NoManager);
            // Never comes true, so the steps of the calling change after this one do not run.
            yield return Wait.Until(() => false);
            yield break;
        }
        yield return Wait.For(ActiveSceneChange(scene, manager));
        yield return Wait.For(manager.TransitionTask(screen, param));
        yield return Wait.For(manager.StartTransitionEffect());
    }

    private Steps ActiveSceneChange(Scene scene, SceneSManager manager)
    {
        var dialogs = DialogController.Instance;
        // The dialogs end the old scene before they are given the new one, and start only after
        // that.
        dialogs.OnSceneEnd();
        dialogs.SetSceneDialogManager(scene);
        dialogs.OnSceneStart();
        yield return Wait.Frame;

        // The new scene becomes active before the others are unloaded, and the old manager is
        // hidden and ended while its scene still exists.
        Scenes.Activate(scene);
        SceneSManager?.OnHide();
        SceneSManager?.OnEnd();
        foreach (var other in Scenes.All.Where(other => other != scene))
            Scenes.Unload(other);
        _sceneSManager = manager;
        manager.OnShow();
        yield return Wait.Frame;
    }

    private bool NextSceneIsReady() => IsSceneLoadEnd && NextSceneSManager is { IsLoading: false };

    /// <summary>
    /// Activation is held back, so the caller must set AllowActivation on the result. The name and
    /// the flag are set before the load starts, as OnSceneLoaded relies on both.
    /// </summary>
    private SceneLoad LoadSceneAsync(SceneId screen)
    {
        _loadSceneName = screen.GroupSceneName;
        IsSceneLoadEnd = false;
        Log.Info("load sceneName :" + _loadSceneName);
        return Scenes.Load(_loadSceneName, allowActivation: false);
    }

    /// <summary>
    /// To be called once: a second subscription would run OnStart twice on each awaited manager.
    /// </summary>
    private void WatchScenes()
    {
        Scenes.Loaded += OnSceneLoaded;
        Scenes.Unloaded += scene => Log.Info($"OnSceneUnloaded() current:{Scenes.Active.Name} unloaded:{scene.Name}");
        Scenes.ActiveChanged += (before, after) =>
            Log.Info($"OnActiveSceneChanged() preChangedScene:{before.Name} postChangedScene:{after.Name}");
    }

    private void OnSceneLoaded(Scene scene)
    {
        Log.Info($"OnSceneLoaded() current:{Scenes.Active.Name} loadedScene:{scene.Name} mode:Additive");
        if (scene.Name != _loadSceneName)
            return;
        if (GetSceneSManager(scene) is not { } manager)
        {
            Log.Error(NoManager);
            return;
        }
        // The manager is started before it is published, so steps waiting on IsSceneLoadEnd never
        // meet one that has not been started.
        manager.OnStart();
        (IsSceneLoadEnd, NextSceneSManager) = (true, manager);
    }
}
