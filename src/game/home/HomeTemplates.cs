namespace Marbello.Game.Home;

/// <summary>The home scene, its first screen and the tutorial's pages.</summary>
public static class HomeTemplates
{
    public static void Register(Templates templates)
    {
        templates.Group(SceneId.Home, () => new HomeSceneSManager());
        templates.Screen(SceneId.HomeMain, () => new HomeMain());
        templates.Screen(SceneId.HomeDebug, () => new HomeDebug());
        templates.Dialog(DialogId.DialogTutorial, () => new DialogTutorial(), SceneId.Home, SceneId.Game);
    }
}
