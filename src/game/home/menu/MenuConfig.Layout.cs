/*
 * Builds the settings page: the player's card, then a card with three switches. Each switch gets
 * its flag's value once, as the constructor runs, to select a button. From then on a click passes
 * through the lambda in Choice, which turns the button's index into a bool for the handler in the
 * other half of the class.
 */
namespace Marbello.Game.Home;

public sealed partial class MenuConfig
{
    /// <summary>
    /// Filled by ChangeDrawName, from OnStart and again after the name dialog, not by the
    /// constructor.
    /// </summary>
    private readonly Label _playerNameText = Kit.Heading();

    public MenuConfig() => Body.Add(new Row(Theme.Edge)
    {
        MenuKit.Section(
            Icons.Person,
            "プレイヤー",
            MenuKit.Fact("ニックネーム", _playerNameText),
            MenuKit.PlayerIdFact(),
            Kit.Small("ニックネームは、掲示板とランキングで\nほかのプレイヤーにも表示されます。").Aligned(Anchor.Left).FillX(),
            new Widget().FillY(),
            Kit.Button("ニックネームを変更", OnClickChangeName, Theme.Blue, Icons.Edit).FillX()).Wide(424),
        MenuKit.Section(
            Icons.Sound,
            "サウンドと通知",
            Choice(Icons.Music, Theme.Blue, "BGM", "ホームや走行中の音楽", PlayerPrefsData.BgmFlag, OnClickSetBGM),
            Kit.Rule(),
            Choice(Icons.Sound, Theme.Green, "効果音", "走行音・ジングル・ボイス", PlayerPrefsData.SeFlag, OnClickSetSE),
            Kit.Rule(),
            Choice(Icons.Bell, Theme.Amber, "通知", "プッシュ通知の希望", PlayerPrefsData.PushNoticeFlag, OnClickSetPush)),
    }.Fill());

    /// <summary>A flag's value is also the index of its button.</summary>
    private static Row Choice(
        IconShape icon, Color color, string name, string note, int flag, Action<bool> set) => new Row(Theme.Edge)
    {
        MenuKit.Sign(icon, color, 72),
        new Column(Theme.Gap / 2, Anchor.Left) { Kit.Strong(name), Kit.Small(note) },
        Kit.Spring(),
        SetButtonImage(new Tabs(["ON", "OFF"], index => set(index == PlayerPrefsData.SwitchOn), tabWidth: 112), flag),
    }.Fill();

    /// <summary>Marks the button at an index as selected; with a flag as the index, "ON" when the flag is 0.</summary>
    private static Tabs SetButtonImage(Tabs images, int index)
    {
        // As "ON" comes first, SwitchOn must be 0 and SwitchOff 1: the flag picks the button here,
        // and Choice compares the clicked index with SwitchOn.
        images.Selected = index;
        return images;
    }
}
