/*
 * Ties each id of the gacha's screens and dialogs to a factory, so that registering builds none of
 * them.
 */
namespace Marbello.Game.Collection;

/// <summary>The gacha's screens and the dialogs that present a draw.</summary>
public static class GachaTemplates
{
    public static void Register(Templates templates)
    {
        templates.Screen(SceneId.Gacha, () => new Gacha());
        templates.Screen(SceneId.GachaResult, () => new GachaResult());
        templates.Dialog(DialogId.DialogGachaPerformance, () => new DialogGachaPerformance(), SceneId.Home);
        // Each opening needs a new dialog, since this one never resets its boxes, its speed or its
        // finished flag.
        templates.Dialog(DialogId.DialogGachaBCPerformance, () => new DialogGachaBCPerformance(), SceneId.Home);
        templates.Dialog(DialogId.DialogGachaResult, () => new DialogGachaResult(), SceneId.Home);
    }
}
