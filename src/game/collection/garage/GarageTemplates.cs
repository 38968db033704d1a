/*
 * Registers the factories that make the garage, formation editor, picture book and album screens
 * and their dialogs under their ids; the factories are lambdas, so registering builds nothing, and
 * each call of one gives a new object with fresh state.
 */
namespace Marbello.Game.Collection;

/// <summary>The screens and dialogs in which the player looks after cars and photos.</summary>
public static class GarageTemplates
{
    public static void Register(Templates templates)
    {
        templates.Screen(SceneId.Garage, () => new Garage());
        templates.Screen(SceneId.TrainFormation, () => new TrainFormation());
        templates.Screen(SceneId.MenuPictureBook, () => new MenuPictureBook());
        templates.Screen(SceneId.MenuAlbum, () => new MenuAlbum());
        templates.Dialog(DialogId.DialogTrainData, () => new DialogTrainData(), SceneId.Home);
        templates.Dialog(DialogId.DialogAlbumPhoto, () => new DialogAlbumPhoto(), SceneId.Home);
        templates.Dialog(DialogId.DialogFillter, () => new DialogFillter(), SceneId.Home);
        templates.Dialog(DialogId.DialogSort, () => new DialogSort(), SceneId.Home);
    }
}
