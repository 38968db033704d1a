/*
 * Lays out the contact page: two texts from the master data, the address beside the player's ID,
 * and a footer with the button that starts the mail.
 */
namespace Marbello.Game.Home;

public sealed partial class MenuInformation
{
    /// <summary>
    /// The section ends a button's height plus Theme.Edge above the bottom, which keeps it clear of
    /// the footer.
    /// </summary>
    public MenuInformation() => Body.With(
        MenuKit.Section(
            Icons.Mail,
            "お困りのときは",
            Kit.Body(InformationText(1)).Aligned(Anchor.TopLeft).Fill(),
            Kit.Body(InformationText(2)).Font(20).Colored(Theme.Slate).Aligned(Anchor.Left).FillX(),
            new Row(Theme.Edge) { MenuKit.Fact("宛先", Kit.Heading(MAIL_ADRESS)), MenuKit.PlayerIdFact() }.FillX())
            .Fill(0, 0, 0, Theme.ButtonHeight + Theme.Edge),
        MenuKit.Footer(Kit.Primary("メールを作成", OnClickInformationButton, Icons.Mail)));
}
