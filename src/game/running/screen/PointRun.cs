namespace Marbello.Game.Running;

/// <summary>A screen with nothing but a way back. It has no id, and no screen opens it.</summary>
public sealed class PointRun : SceneSBase
{
    public override void OnStart()
    {
        base.OnStart();
        DebugCommon.Log("PointRun OnStert");
    }

    public override void OnShow() => DebugCommon.Log("PointRun OnShow");
    public override void OnHide() => DebugCommon.Log("PointRun OnHide");
    public override void OnEnd() => DebugCommon.Log("PointRun OnEnd");

    protected override Node Layout() =>
        Kit.IconButton(Icons.Back, "戻る", () => SceneController.Instance.BackScene()).At(Anchor.TopLeft, Theme.Edge, -Theme.Edge);
}
