namespace Marbello.Game.Home;

/// <summary>The menu: six screens, the help and the legal pages.</summary>
public sealed class MenuMain : PageScreen
{
    public MenuMain() => Body.With(
        new Grid(3, 357, 176, Theme.Edge)
        {
            Entry(SceneId.MenuItemList, Icons.Box, Theme.Amber, "レール・建物・チケット"),
            Entry(SceneId.MenuPictureBook, Icons.Book, Theme.Blue, "出会った車両の記録"),
            Entry(SceneId.MenuAlbum, Icons.Photo, Theme.Red, "走行中に撮った写真"),
            Entry(SceneId.MenuConfig, Icons.Settings, Theme.Slate, "名前・サウンド・通知"),
            Entry(SceneId.MenuTekeOver, Icons.Swap, Theme.Green, "別の端末で続きを遊ぶ"),
            Entry(SceneId.MenuInformation, Icons.Mail, Theme.Ink, "運営者にメールを送る"),
        }.At(Anchor.Top),
        Kit.Button("ヘルプ　〜マルベロの遊びかた〜", () => DialogWebView.Open(GameDefs.WEBVIEW_URL_HELP), Theme.Blue, Icons.Help)
            .At(Anchor.Bottom, 0, BelowTools).FillX().High(84),
        new Row(Theme.Edge)
        {
            WebPage("利用規約", GameDefs.WEBVIEW_URL_TERM),
            WebPage("プライバシーポリシー", GameDefs.WEBVIEW_URL_PRIVACY),
            WebPage("特定商取引法の表記", GameDefs.WEBVIEW_URL_LAW),
            WebPage("資金決済法の表記", GameDefs.WEBVIEW_URL_PAYMENT),
        }.At(Anchor.Bottom).FillX());

    private static Button Entry(SceneId screen, IconShape icon, Color color, string note) =>
        Kit.CardButton(() => SceneController.Instance.NextScene(screen)).Faced(Theme.Paper).Fill().With(
            new Row(20)
            {
                MenuKit.Sign(icon, color, 104),
                new Column(Theme.Gap, Anchor.Left) { Kit.Heading(ScreenTitles.Of(screen)), Kit.Small(note) },
            }.Fill(MenuKit.Inset, 0, 0, Theme.Lip));

    private static Button WebPage(string name, string path) => Kit.Plain(name, () => DialogWebView.Open(path)).FillX();
}
