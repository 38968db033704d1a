namespace Marbello.Game.Home;

/// <summary>The title's scene, its screen and the account dialogs.</summary>
public static class TitleTemplates
{
    public static void Register(Templates templates)
    {
        templates.Group(SceneId.Title, () => new TitleSceneSManager(), BaseSystemManager.AddTo);
    }
}
