namespace Marbello.Game.Collection;

/// <summary>The screens and dialogs in which the player looks after cars and photos.</summary>
public static class GarageTemplates
{
    public static void Register(Templates templates)
    {
        templates.Dialog(DialogId.DialogFillter, () => new DialogFillter(), SceneId.Home);
        templates.Dialog(DialogId.DialogSort, () => new DialogSort(), SceneId.Home);
    }
}
