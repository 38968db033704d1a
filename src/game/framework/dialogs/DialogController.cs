namespace Marbello.Game.Framework;

/// <summary>The front through which dialogs are opened and closed, in whichever scene is current.</summary>
public sealed class DialogController : SingletonMono<DialogController>
{
    private SceneDialogManager? _sceneDialogManager;

    /// <summary>Oldest first; the last one is on top.</summary>
    public IReadOnlyList<DialogBase> OpenDialogs => _sceneDialogManager?.OpenDialogs ?? [];

    /// <summary>Opens a dialog on top. An id that the scene does not hold opens nothing and calls nothing back.</summary>
    /// <param name="bg">Whether the screen behind is dimmed and blocked. The newest dialog decides for all.</param>
    public void CreateDialog(
        DialogId dialogId, object? openParam = null, Action<object?>? closeCallback = null,
        bool startEffect = true, bool bg = true) =>
        _sceneDialogManager?.CreateDialog(dialogId, openParam, closeCallback, startEffect, bg);

    /// <summary>Closes the topmost dialog that is not closing yet. Without the effect it is gone when this returns.</summary>
    public void CloseDialog(bool closeEffect = true)
    {
        if (_sceneDialogManager is not null)
            Run(_sceneDialogManager.CloseOne(closeEffect));
    }

    /// <summary>Closes the dialogs open now. They call back oldest first, a frame after the last has hidden.</summary>
    public void CloseDialogAll(bool closeEffect = true)
    {
        if (_sceneDialogManager is not null)
            Run(_sceneDialogManager.CloseAll(closeEffect));
    }

    public int OpenDialogNum() => OpenDialogs.Count;

    public void SetSceneDialogManager(Scene scene)
    {
        _sceneDialogManager = scene.Find<SceneDialogManager>();
        if (_sceneDialogManager is null)
            DebugCommon.LogWarning("SceneDialogManagerが見つかりませんでした");
    }

    public void OnSceneStart() => _sceneDialogManager?.OnStart();
    public void OnSceneEnd() => _sceneDialogManager?.OnEnd();
}
