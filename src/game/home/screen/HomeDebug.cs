namespace Marbello.Game.Home;

/// <summary>An empty screen for developers to try things on. No button of the game leads to it.</summary>
public sealed class HomeDebug : SceneSBase
{
    public override void OnStart()
    {
        base.OnStart();
        DebugCommon.Log("HomeDebug OnStart");
    }

    public override void OnShow() => DebugCommon.Log("HomeDebug OnShow");
    public override void OnHide() => DebugCommon.Log("HomeDebug OnHide");
    public override void OnEnd() => DebugCommon.Log("HomeDebug OnEnd");

    protected override Node Layout() => Kit.Page(Kit.Secondary("戻る", OnClickBackButton).At(Anchor.BottomLeft));

    private static void OnClickBackButton()
    {
        DebugCommon.Log(nameof(OnClickBackButton));
        SceneController.Instance.BackScene();
    }
}
