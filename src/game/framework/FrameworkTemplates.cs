/*
 * Registers factories rather than instances, so a scene, screen or dialog is built only when its
 * lambda is called; the titled and untitled ids of a dialog share one class and differ only in the
 * constructor's flag.
 */
namespace Marbello.Game.Framework;

/// <summary>The loading scene, and the dialogs that every scene holds.</summary>
public static class FrameworkTemplates
{
    public static void Register(Templates templates)
    {
        templates.Group(SceneId.SceneLoading, () => new SceneLoadingSceneSManager());
        templates.Screen(SceneId.SceneLoadingMain, () => new SceneLoadingMain());
        templates.Dialog(DialogId.DialogOK, () => new DialogOK(titled: true));
        templates.Dialog(DialogId.DialogOK_NonTitle, () => new DialogOK(titled: false));
        templates.Dialog(DialogId.DialogYesNo, () => new DialogYesNo(titled: true));
        templates.Dialog(DialogId.DialogYesNo_NonTitle, () => new DialogYesNo(titled: false));
        templates.Dialog(DialogId.DialogMaintenance, () => new DialogMaintenance());
    }
}
