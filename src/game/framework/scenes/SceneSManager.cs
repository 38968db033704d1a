namespace Marbello.Game.Framework;

/// <summary>The manager of one scene group: it owns the camera and canvas, loads the scene and swaps its screens.</summary>
public abstract partial class SceneSManager : Node
{
    /// <summary>The path, below the manager, of the parent of its screens.</summary>
    public const string SCENE_S_ROOT = "Canvas/SceneSRoot";

    protected readonly Camera _mainCamera;
    protected readonly Canvas _canvasRect;
    protected SceneSBase? _currentSceneSBase;

    /// <summary>A back-key question of this manager is open.</summary>
    protected bool _androidBackKey;

    private readonly Widget _sceneSRoot = new Widget().Fill();
    private IReadOnlyDictionary<SceneId, Func<SceneSBase>> _sceneSList = new Dictionary<SceneId, Func<SceneSBase>>();

    protected SceneSManager(SceneId baseStartSceneId)
    {
        Name = GetType().Name;
        BaseStartSceneId = baseStartSceneId;

        // It only clears the picture and switches the scene on; a 3D view brings a camera of its own.
        _mainCamera = Add(new Node("MainCamera") { Active = false }).Attach(new Camera { LayerMask = 0, DrawOrder = -100 });
        _canvasRect = Add(_sceneSRoot.OnCanvas(SCENE_S_ROOT, CanvasOrder.Screens));
    }

    public SceneId BaseStartSceneId { get; }

    /// <summary>The screen that gets the updates. During a swap that is still the old one.</summary>
    public SceneSBase? CurrentSceneSBase => _currentSceneSBase;

    public Camera GetMainCamera() => _mainCamera;
    public Canvas GetCanvasRect() => _canvasRect;
    public void SetMainCameraActive(bool active) => _mainCamera.Node.Active = active;
    public void SetSceneSList(IReadOnlyDictionary<SceneId, Func<SceneSBase>> templates) => _sceneSList = templates;

    public Func<SceneSBase>? GetSceneSObject(SceneId sceneId)
    {
        if (sceneId == SceneId.None)
            DebugCommon.LogWarning("シーンを指定してください");
        if (!_sceneSList.TryGetValue(sceneId, out var template))
            DebugCommon.LogWarning($"指定の小シーンがありません sceneId：{sceneId}");
        return template;
    }

    /// <summary>The manager has become the current one.</summary>
    public virtual void OnShow() { }

    /// <summary>Runs twice in a change of group: when the screen is black, and again just before <see cref="OnEnd"/>.</summary>
    public virtual void OnHide() { }

    public virtual void OnEnd() => Host.Current.Get<BuiltinResources>().ReleaseUnused();

    public virtual void OnUpdate() { }

    public virtual void OnClickBackKey()
    {
        if (DialogController.Instance.OpenDialogNum() == 0)
            DialogYesNo.Ask(GlobalText.Get(GlobalTextId.COMMON_DIALOG.END_APPLI), CloseDialogAppleEnd);
    }

    public void CloseDialogAppleEnd(object? result)
    {
        if (DialogYesNo.IsYes(result))
            Host.Current.Platform.Quit();
    }

    public void CloseDialogBackToTitle(object? result)
    {
        // Cleared however the question ends, not only after a no: a yes that a running change refuses, or a close of
        // all dialogs from elsewhere, would otherwise leave the back key dead for as long as the scene lasts.
        _androidBackKey = false;
        if (DialogYesNo.IsYes(result))
            SceneController.Instance.BackScene(SceneId.TitleMain);
    }

    protected void AskBackToTitle(bool closeAll = true) =>
        DialogYesNo.Ask(GlobalText.Get(GlobalTextId.COMMON_DIALOG.BACK_TO_TITLE), CloseDialogBackToTitle, closeAll: closeAll);

    protected sealed override void Tick()
    {
        _currentSceneSBase?.OnUpdate();
        OnUpdate();
    }
}
