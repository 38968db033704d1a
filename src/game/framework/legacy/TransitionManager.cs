namespace Marbello.Game.Framework.Legacy;

/// <summary>Replaces the loaded scenes by another, at once or behind an effect.</summary>
[Prefab(LegacyTemplates.TransitionManagerPath, persistent: true)]
public sealed class TransitionManager : SingletonMono<TransitionManager>
{
    private Action? _transitionComplete;

    /// <summary>Null, with the reason logged, when its template cannot be made.</summary>
    public static new TransitionManager? Instance => SingletonMono<TransitionManager>.Instance;

    public bool IsTransition { get; private set; }

    /// <summary>The scene being loaded.</summary>
    public string NowSceneName { get; private set; } = "";

    /// <summary>The scene that was active when the transition began.</summary>
    public string LastSceneName { get; private set; } = "";

    public void LoadScene(string sceneName, Action? callBack = null)
    {
        if (!BeforeTransition(sceneName, callBack))
            return;
        Host.Current.Scenes.Replace(sceneName);
        AfterTransition();
    }

    public void LoadSceneEffect<T>(string sceneName, Action? callBack = null) where T : TransitionBase, new()
    {
        if (!BeforeTransition(sceneName, callBack))
            return;
        var effect = Node.GetOrAddComponent<T>();
        effect.StartEffect(() =>
        {
            Host.Current.Scenes.Replace(NowSceneName);
            effect.EndEffect(AfterTransition);
        });
    }

    private bool BeforeTransition(string sceneName, Action? callBack)
    {
        if (IsTransition)
        {
            DebugCommon.Log(" 遷移演出中です。");
            return false;
        }
        LastSceneName = Host.Current.Scenes.Active.Name;
        if (LastSceneName == sceneName)
        {
            DebugCommon.Log(" 同一のシーンに遷移しようとしています。");
            return false;
        }
        // A scene that cannot be loaded is refused before the transition begins, which would otherwise never end and
        // refuse every later one.
        if (!Host.Current.Scenes.IsRegistered(sceneName))
        {
            Log.Error($"No scene is called \"{sceneName}\".");
            return false;
        }
        (NowSceneName, IsTransition, _transitionComplete) = (sceneName, true, callBack);
        return true;
    }

    private void AfterTransition()
    {
        var complete = _transitionComplete;
        (IsTransition, _transitionComplete) = (false, null);
        complete?.Invoke();
    }
}
