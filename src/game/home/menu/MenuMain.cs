/*
 * Sends each press on the menu one of two ways: to SceneController for a screen of the game, or to
 * DialogWebView for a page on the game's server. The handlers use no state of the screen, so they
 * are static.
 */
namespace Marbello.Game.Home;

/// <summary>The menu: six screens, the help and the legal pages.</summary>
public sealed partial class MenuMain : PageScreen
{
    private static void OnClickUserPolicy() => OpenWebView(GameDefs.WEBVIEW_URL_TERM);

    private static void OnClickLaw() => OpenWebView(GameDefs.WEBVIEW_URL_LAW);

    private static void OnClickPrivacyPolicy() => OpenWebView(GameDefs.WEBVIEW_URL_PRIVACY);

    private static void OnClickFundsSettlement() => OpenWebView(GameDefs.WEBVIEW_URL_PAYMENT);

    private static void OnClickMenuHelpButton() => OpenWebView(GameDefs.WEBVIEW_URL_HELP);

    private static void OnClickMenuConfigButton() => SceneController.Instance.NextScene(SceneId.MenuConfig);

    private static void OnClickMenuAlbumButton() => SceneController.Instance.NextScene(SceneId.MenuAlbum);

    private static void OnClickMenuItemListButton() => SceneController.Instance.NextScene(SceneId.MenuItemList);

    private static void OnClickMenuPictureBookButton() => SceneController.Instance.NextScene(SceneId.MenuPictureBook);

    private static void OnClickMenuTekeOverButton() => SceneController.Instance.NextScene(SceneId.MenuTekeOver);

    private static void OnClickMenuInformationButton() => SceneController.Instance.NextScene(SceneId.MenuInformation);

    /// <summary>
    /// DialogWebView.Open puts the host's address in front, so the path must be relative to the
    /// host and not a full address.
    /// </summary>
    private static void OpenWebView(string path) => DialogWebView.Open(path);
}
