/*
 * Reads the progress of SceneController's next manager at each update and passes it to the panel
 * as a share.
 */
namespace Marbello.Game.Framework;

/// <summary>Shows how far the next scene has loaded.</summary>
public sealed class SceneLoadingMain : SceneSBase
{
    private readonly LoadingPanel _progress = new();

    public override void OnStart()
    {
        base.OnStart();
        DebugCommon.Log("SceneLoadingMain OnStart");
    }

    public override void OnShowing() => _progress.StartAnimating();

    public override void OnUpdate()
    {
        if (SceneController.Instance.NextSceneSManager is not { } next)
            return;
        // Extra ticks are asked for only while the next scene loads and no dialog is open. The
        // request sits on the host, which outlives this screen, so Destroyed withdraws it.
        Host.Current.WantsExtraTicks = next.IsLoading && DialogController.Instance.OpenDialogNum() == 0;
        // A maximum of 0 counts as no progress, which avoids a division by zero; 3 of 4 gives
        // 0.75.
        _progress.UpdateText(next.MaxLoadProgress == 0 ? 0 : (float)next.CurrentProgress / next.MaxLoadProgress);
    }

    protected override Node Layout() => _progress;

    protected override void Destroyed() => Host.Current.WantsExtraTicks = false;
}
