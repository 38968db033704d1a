/*
 * Ties the title's ids to factories. Each lambda builds a new object when it is called, so
 * registering creates no screen or dialog. TitleMain opens its dialogs by id alone, and relies on
 * these entries to find the class.
 */
namespace Marbello.Game.Home;

/// <summary>The title's scene, its screen and the account dialogs.</summary>
public static class TitleTemplates
{
    public static void Register(Templates templates)
    {
        templates.Group(SceneId.Title, () => new TitleSceneSManager(), BaseSystemManager.AddTo);
        templates.Screen(SceneId.TitleMain, () => new TitleMain());
        templates.Dialog(DialogId.DialogTermsOfService, () => new DialogTermsOfService(), SceneId.Title);
        templates.Dialog(DialogId.DialogUserRegister, () => new DialogUserRegister(), SceneId.Title, SceneId.Home);
        templates.Dialog(DialogId.DialogUserMigration, () => new DialogUserMigration(), SceneId.Title);
        templates.Dialog(DialogId.DialogUserMigrationPass, () => new DialogUserMigrationPass(), SceneId.Home);
        templates.Dialog(DialogId.DialogUserReset, () => new DialogUserReset(), SceneId.Title);
    }
}
