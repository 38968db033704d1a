namespace Marbello.Game.Home;

/// <summary>The title's scene. It needs nothing from the server, so it counts as loaded at once.</summary>
public sealed class TitleSceneSManager() : SceneSManager(SceneId.TitleMain)
{
    public override void OnStart() => MasterDataManager.Instance.LoadGlobalText();

    public override void OnEnd()
    {
        base.OnEnd();
        ResourcesManager.Instance.UnloadCacheAsset(AssetUseType.Title);
    }
}
