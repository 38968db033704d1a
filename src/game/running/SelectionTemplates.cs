namespace Marbello.Game.Running;

/// <summary>The screens on the way from home to a run, and their dialogs.</summary>
public static class SelectionTemplates
{
    public static void Register(Templates templates)
    {
        templates.Screen(SceneId.RunTypeSelect, () => new RunTypeSelect());
        templates.Screen(SceneId.MapSelect, () => new MapSelect());
        templates.Screen(SceneId.RunTrainSelect, () => new RunTrainSelect());
        templates.Dialog(DialogId.DialogUseMainteItem, () => new DialogUseMainteItem(), SceneId.Home);
        templates.Dialog(DialogId.DialogUseItemConf, () => new DialogUseItemConf(), SceneId.Home);
    }
}
