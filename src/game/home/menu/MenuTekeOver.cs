/*
 * Shows the three steps of moving an account as panels with arrows between them, a warning below,
 * and a footer whose button opens the password dialog. The page itself only explains: it neither
 * reads nor checks a password.
 */
namespace Marbello.Game.Home;

/// <summary>Explains how an account moves to another device, and leads to setting the password for it.</summary>
public sealed class MenuTekeOver : PageScreen
{
    /// <summary>
    /// The section's bottom margin, a button's height plus Theme.Edge, is the strip in which the
    /// footer stands.
    /// </summary>
    public MenuTekeOver() => Body.With(
        MenuKit.Section(
            Icons.Swap,
            "別の端末で続きを遊ぶには",
            new Row(Theme.Gap)
            {
                Step(Icons.Lock, Theme.Green, "1. パスワードを決める", "この端末で、8文字以上の\nパスワードを登録します。"),
                Kit.Icon(Icons.Next, Theme.Steel),
                Step(Icons.Edit, Theme.Amber, "2. 控えておく", "プレイヤーIDとパスワードを\nメモしておきます。"),
                Kit.Icon(Icons.Next, Theme.Steel),
                Step(Icons.Download, Theme.Blue, "3. 新しい端末で入力", "タイトルの「データ引継ぎ」で\nこの2つを入力します。"),
            }.Fill(),
            new Row(Theme.Gap)
            {
                Kit.Icon(Icons.Warning, Theme.Red, 28),
                Kit.Body("引き継ぐと、元の端末では遊べなくなります。アルバムの写真は引き継がれません。"),
            }).Fill(0, 0, 0, Theme.ButtonHeight + Theme.Edge),
        MenuKit.Footer(Kit.Primary("パスワードを登録", OnClickRegistrationPass, Icons.Lock)));

    private static void OnClickRegistrationPass() => DialogController.Instance.CreateDialog(DialogId.DialogUserMigrationPass);

    /// <summary>
    /// The step's number is part of the heading's text, so moving or adding a step means
    /// renumbering the others by hand.
    /// </summary>
    private static Panel Step(IconShape icon, Color color, string heading, string text) => Kit.Well().Fill().With(
        new Column(Theme.Edge) { MenuKit.Sign(icon, color, 96), Kit.Strong(heading), Kit.Body(text).Font(20) });
}
