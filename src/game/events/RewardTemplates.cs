/*
 * Ties the mission list, the present box and the login bonus dialogs to the ids they are opened
 * by, with a factory for each that builds a new instance whenever it is called.
 */
namespace Marbello.Game.Events;

/// <summary>The missions, the login bonus and the present box.</summary>
public static class RewardTemplates
{
    public static void Register(Templates templates)
    {
        templates.Screen(SceneId.MissionSelect, () => new MissionSelect());
        templates.Screen(SceneId.PresentBox, () => new PresentBox());
        templates.Dialog(DialogId.DialogPresentConfirmation, () => new DialogPresentConfirmation(), SceneId.Home);
        templates.Dialog(DialogId.DialogLoginBonus, () => new DialogLoginBonus(), SceneId.Home);
        templates.Dialog(DialogId.DialogLoginBonusResult, () => new DialogLoginBonusResult(), SceneId.Home);
    }
}
