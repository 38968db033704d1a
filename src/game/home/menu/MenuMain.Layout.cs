/*
 * Lays out the menu as a grid of six cards, a wide help button and a bottom row of four legal
 * pages. Each control calls a handler in the other half of the class: the cards change the scene,
 * the others open a web page.
 */
namespace Marbello.Game.Home;

public sealed partial class MenuMain
{
    /// <summary>
    /// The help button stands BelowTools above the bottom edge, which leaves the legal buttons
    /// their room beneath it.
    /// </summary>
    public MenuMain() => Body.With(
        new Grid(3, 357, 176, Theme.Edge)
        {
            Entry(SceneId.MenuItemList, Icons.Box, Theme.Amber, "レール・建物・チケット", OnClickMenuItemListButton),
            Entry(SceneId.MenuPictureBook, Icons.Book, Theme.Blue, "出会った車両の記録", OnClickMenuPictureBookButton),
            Entry(SceneId.MenuAlbum, Icons.Photo, Theme.Red, "走行中に撮った写真", OnClickMenuAlbumButton),
            Entry(SceneId.MenuConfig, Icons.Settings, Theme.Slate, "ニックネーム・音・通知", OnClickMenuConfigButton),
            Entry(SceneId.MenuTekeOver, Icons.Swap, Theme.Green, "別の端末で続きを遊ぶ", OnClickMenuTekeOverButton),
            Entry(SceneId.MenuInformation, Icons.Mail, Theme.Ink, "運営者にメールを送る", OnClickMenuInformationButton),
        }.At(Anchor.Top),
        Kit.Button("ヘルプ　〜マルベロのあそびかた〜", OnClickMenuHelpButton, Theme.Blue, Icons.Help)
            .At(Anchor.Bottom, 0, BelowTools).FillX().High(84),
        new Row(Theme.Edge)
        {
            Kit.Plain("利用規約", OnClickUserPolicy).FillX(),
            Kit.Plain("プライバシーポリシー", OnClickPrivacyPolicy).FillX(),
            Kit.Plain("特定商取引法の表記", OnClickLaw).FillX(),
            Kit.Plain("資金決済法の表記", OnClickFundsSettlement).FillX(),
        }.At(Anchor.Bottom).FillX());

    /// <summary>
    /// The scene id only chooses the title. Where the card leads depends on onClick alone, so the
    /// two must name the same screen.
    /// </summary>
    private static Button Entry(SceneId screen, IconShape icon, Color color, string note, Action onClick) =>
        Kit.CardButton(onClick).Faced(Theme.Paper).Fill().With(
            new Row(20)
            {
                MenuKit.Sign(icon, color, 104),
                new Column(Theme.Gap, Anchor.Left) { Kit.Heading(ScreenTitles.Of(screen)), Kit.Small(note) },
            }.Fill(MenuKit.Inset, 0, 0, Theme.Lip));
}
