/*
 * Hands the registry a factory for each id instead of an instance, so nothing is built until a
 * factory is called; both dialogs are registered with SceneId.Game.
 */
namespace Marbello.Game.Field;

/// <summary>The game scene, and the editor's screen and dialogs.</summary>
public static class FieldTemplates
{
    public static void Register(Templates templates)
    {
        templates.Group(SceneId.Game, () => new GameSceneManager());
        templates.Screen(SceneId.MapEdit, () => new MapEdit());
        templates.Dialog(DialogId.DialogStationName, () => new DialogStationName(), SceneId.Game);
        templates.Dialog(DialogId.DialogNewMapOK, () => new DialogNewMapOK(), SceneId.Game);
    }
}
