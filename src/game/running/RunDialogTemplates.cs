/*
 * Ties one factory to each dialog id, all for the game scene. Every call of a factory makes a new
 * dialog, so what a dialog keeps in its fields, such as its opening parameter or its celebration,
 * starts fresh and is not carried over from an earlier one.
 */
namespace Marbello.Game.Running;

/// <summary>The dialogs that open over a run.</summary>
public static class RunDialogTemplates
{
    public static void Register(Templates templates)
    {
        templates.Dialog(DialogId.DialogStopEffect, () => new DialogStopEffect(), SceneId.Game);
        templates.Dialog(DialogId.DialogStopBonus, () => new DialogStopBonus(), SceneId.Game);
        templates.Dialog(DialogId.DialogRunResult, () => new DialogRunResult(), SceneId.Game);
        templates.Dialog(DialogId.DialogReleaseEffect, () => new DialogReleaseEffect(), SceneId.Game);
        templates.Dialog(DialogId.DialogViewSelect, () => new DialogViewSelect(), SceneId.Game);
        templates.Dialog(DialogId.DialogFreeBack, () => new DialogFreeBack(), SceneId.Game);
        templates.Dialog(DialogId.DialogFreeVoice, () => new DialogFreeVoice(), SceneId.Game);
        templates.Dialog(DialogId.DialogRunningWholeView, () => new DialogRunningWholeView(), SceneId.Game);
    }
}
