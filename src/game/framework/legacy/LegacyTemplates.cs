/*
 * Registers a factory under each path, which Prefabs runs when that path is created. The managers
 * name the same constants in their Prefab attributes, so AddTo must have run before their first
 * use.
 */
namespace Marbello.Game.Framework.Legacy;

/// <summary>The templates of the older dialog and transition kit, by their resource paths.</summary>
public static class LegacyTemplates
{
    public const string DialogManagerPath = "Prefabs/Manager/Dialog/Base/DialogManager";
    public const string TransitionManagerPath = "Prefabs/Manager/Transition/TransitionManager";
    public const string YesNoContentsPath = "Prefabs/Manager/Dialog/Contents/YesNoContents";

    public static void AddTo(Prefabs prefabs)
    {
        // Both managers sit on canvases of their own, the dialogs' (400) above the fade's (300),
        // so a dialog stays visible over a black screen.
        prefabs.Add(DialogManagerPath, () => new Canvas(CanvasOrder.Dialogs).Attach(new DialogManager()).Node);
        prefabs.Add(TransitionManagerPath, () => new Canvas(CanvasOrder.Fade).Attach(new TransitionManager()).Node);
        prefabs.Add(YesNoContentsPath, () => new YesNoDialog());
    }
}
