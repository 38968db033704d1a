namespace Marbello.Game.Framework;

// The fades of the whole scene, and the swap from one of its screens to the next.
public abstract partial class SceneSManager
{
    /// <summary>Off at first: the first screen arrives while the camera is off, and the scene fades in as a whole.</summary>
    private bool _sceneSTransitionEffectFlg;

    /// <summary>Whether the next swap fades.</summary>
    public bool transitionEffect { get; set; }

    /// <summary>A swap of screens is running.</summary>
    public bool IsTransition { get; private set; }

    public Steps TransitionTask(SceneId sceneId, object? param)
    {
        if (sceneId == SceneId.None)
            sceneId = BaseStartSceneId;
        if (sceneId == SceneId.None)
        {
            DebugCommon.LogWarning("設定できる小シーンがありません");
            yield break;
        }
        if (GetSceneSObject(sceneId) is not { } template)
        {
            DebugCommon.LogWarning("設定できる小シーンがありません nextSeneS is null");
            yield break;
        }

        IsTransition = true;
        var old = _currentSceneSBase;
        var fadeOut = new Routine(EndTransitionEffectSceneS(old));
        fadeOut.Step();
        var next = _sceneSRoot.Add(template().Named(sceneId.ToString()).Hidden());
        next.SetOpenParam(param);
        yield return Wait.For(fadeOut);

        next.OnStart();
        yield return Wait.For(StartTransitionEffectSceneS(next));

        old?.OnEnd();
        old?.Destroy();
        next.OnShowing();
        IsTransition = false;
        _currentSceneSBase = next;
        yield return Wait.Frame;
    }

    /// <summary>Switches the scene on and fades it in.</summary>
    public virtual Steps StartTransitionEffect()
    {
        SetMainCameraActive(true);
        yield return Wait.Frame;
        yield return Wait.For(FadeController.Instance.StartEffect());
        transitionEffect = false;
        yield return Wait.Frame;
    }

    /// <summary>Fades the scene to black.</summary>
    public virtual Steps EndTransitionEffect()
    {
        transitionEffect = true;
        yield return Wait.Frame;
        yield return Wait.For(FadeController.Instance.EndEffect());
        transitionEffect = false;
        OnHide();
        yield return Wait.Frame;
    }

    protected virtual Steps StartTransitionEffectSceneS(SceneSBase screen)
    {
        screen.Active = true;
        transitionEffect = true;
        yield return Wait.Frame;
        screen.OnShow();
        if (_sceneSTransitionEffectFlg)
            yield return Wait.For(FadeController.Instance.StartEffect());
        transitionEffect = false;
        yield return Wait.Frame;
    }

    protected virtual Steps EndTransitionEffectSceneS(SceneSBase? screen)
    {
        if (screen is null)
        {
            DebugCommon.LogWarning("sceneSBase is not found");
            yield return Wait.Frame;
            yield return Wait.Frame;
            yield break;
        }

        _sceneSTransitionEffectFlg = transitionEffect;
        yield return Wait.Frame;
        transitionEffect = false;
        if (_sceneSTransitionEffectFlg)
            yield return Wait.For(FadeController.Instance.EndEffect());
        screen.OnHide();
        screen.Active = false;
        yield return Wait.Frame;
    }
}
