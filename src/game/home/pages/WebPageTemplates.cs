/*
 * Registers one web page dialog under the home scene and one under the title scene, each as a
 * factory that builds a new dialog.
 */
namespace Marbello.Game.Home;

/// <summary>The dialogs that show web pages.</summary>
public static class WebPageTemplates
{
    public static void Register(Templates templates)
    {
        templates.Dialog(DialogId.DialogWebView, () => new DialogWebView(), SceneId.Home);
        templates.Dialog(DialogId.DialogCustomWebView, () => new DialogCustomWebView(), SceneId.Title);
    }
}
