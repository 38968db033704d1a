/*
 * Walks through the menu and its pages: album, settings, terms and help, announcements, items,
 * inquiry and hand-over. The tests open pages by their button texts and compare what is shown with
 * the stored preferences, the audio sources or the requests that a Wiretap recorded. Small local
 * functions hold the readings that are taken more than once, so that each call sees the state of
 * that moment. Closing a page is checked as carefully as opening it, because a leftover view would
 * lie over the menu.
 */
using Marbello.Engine.Audio;
using Marbello.Engine.Pages;

namespace Marbello.Journeys;

public sealed class MenuTests
{
    [Fact]
    public void Escape_retraces_the_way_to_the_album_through_black_and_a_double_click_counts_once()
    {
        using var game = Journey.AtHome();
        bool IsBlack() => game.Shown<Panel>().Exists(panel => panel is { Name: "Fade", Alpha: 1 });
        // Insists on a completely black frame within a second before it looks for the screen, so a
        // change without a fade fails.
        Journey FadeTo(SceneId screen) => game.Until(IsBlack, seconds: 1).Expect(screen).Synced();
        // The second click goes to wherever the pointer already is, and so hits whatever lies
        // there after the first.
        Journey DoubleClick(string button) => game.Click(button).ClickAt(game.Host.Input.Position);

        DoubleClick("メニュー");
        FadeTo(SceneId.MenuMain);
        DoubleClick("アルバム");
        FadeTo(SceneId.MenuAlbum).Back();
        FadeTo(SceneId.MenuMain).Back();
        FadeTo(SceneId.HomeMain).Back().Expect(DialogId.DialogYesNo_NonTitle);
        // The second click must not fall through the closing dialog to a button behind it; two
        // seconds later home must still be shown with no dialog.
        DoubleClick("いいえ").Wait(2);

        Assert.Equal((SceneId.HomeMain, DialogId.None), (game.Screen, game.Dialog));
        Assert.True(game.CanClick("走行"));
    }

    [Fact]
    public void A_new_name_and_silenced_music_survive_a_restart()
    {
        using var game = Journey.AtHome().Open("メニュー", SceneId.MenuMain).Picture().Open("設定", SceneId.MenuConfig);
        // Single demands exactly one source playing the home music, so silenced music has to go on
        // playing at volume 0.
        float MusicVolume() => game.Host.Get<AudioSystem>().Playing.Single(source => source.Clip?.Name == "Home").Volume;

        game.Click("ニックネームを変更").Expect(DialogId.DialogUserRegister);
        game.Type("<b>つばめ電鉄").Click("決定").Click("OK").Expect(DialogId.None);
        // The name must stand in two labels, both with markup off, so the tag is shown as text.
        Assert.Equal(2, game.Shown<Label>().Count(label => label is { Text: "<b>つばめ電鉄", Markup: false }));
        game.Click("OFF").Wait(1).Picture();
        Assert.Equal(0, MusicVolume());

        game.Restart().LogIn().Expect("<b>つばめ電鉄");
        Assert.Equal(0, MusicVolume());
        game.Open("メニュー", SceneId.MenuMain).Open("設定", SceneId.MenuConfig);
        // Position 0 is ON and 1 is OFF. After the restart only the first choice, the music, is
        // off.
        Assert.Equal([1, 0, 0], game.Shown<Tabs>().Select(choice => choice.Selected));
        game.Click("ON").Click("OFF", index: 1).Click("OFF", index: 2).Wait(1);
        Assert.Equal(0.4f, MusicVolume());
        // The second choice governs effects and jingles together. The third stores 1 for OFF, the
        // reverse of the two volumes.
        Assert.Equal((0, 0, 1), (PlayerPrefsData.SeVolume, PlayerPrefsData.JingleVolume, PlayerPrefsData.PushNoticeFlag));
        int Chimes() => game.Host.Get<AudioSystem>().Playing.Count(source => source is { Clip.Name: "Decision", Volume: > 0 });
        // The wait lets earlier chimes run out, so the one counted next is the click that turned
        // the effects on, already audible.
        game.Wait(2).Click("ON", index: 1);
        Assert.Equal((1, 1, 1), (Chimes(), PlayerPrefsData.SeVolume, PlayerPrefsData.JingleVolume));
    }

    [Fact]
    public void Every_page_of_the_menu_can_be_read_and_leaves_nothing_behind()
    {
        using var game = Journey.AtHome().Open("メニュー", SceneId.MenuMain);
        var wire = new Wiretap();
        (string Button, string Words)[] pages =
            [("利用規約", "無料"), ("プライバシー", "保存"), ("特定商取引法", "販売していません"), ("資金決済法", "発行していません"), ("ヘルプ", "はじめに")];
        foreach (var (button, words) in pages)
        {
            // The picture takes its name from the last part of the path that was requested last,
            // so each page gets its own.
            game.Click(button).Expect(words).Picture(wire.Calls[^1].Path.Split('/')[^1]).Click("閉じる").Expect(DialogId.None);
            Assert.Empty(game.Shown<PageView>());
        }
        // Every page request must carry the player's id in its header.
        Assert.All(wire.Calls, call => Assert.Equal($"{game.UserId}", call.Headers[WireHeaders.UserId]));

        game.Click("ヘルプ").Click("ガチャとショップ").Expect("交換チケット").Picture("help_shop").Click("閉じる").Expect(DialogId.None);
        // The address given here is not followed: the dialog is expected to show the start of the
        // help.
        var search = new DialogWebView.OpenParam { openGoogle = true, url = "elsewhere" };
        DialogController.Instance.CreateDialog(DialogId.DialogWebView, search);
        game.Expect("はじめに");
        DialogController.Instance.CloseDialogAll();
        Assert.Empty(game.Expect(DialogId.None).Shown<PageView>());

        game.World.Stop();
        game.Click("ヘルプ").Expect("ページを表示できませんでした。");
    }

    [Fact]
    public void Reading_all_announcements_reloads_them_and_clears_their_badge()
    {
        using var game = Journey.AtHome();
        var wire = new Wiretap();
        // Makes sure that there is a badge to clear, as the check for 0 at the end would prove
        // nothing otherwise.
        Assert.True(UserDataManager.Instance.UserData._userData.announcement_num > 0);

        game.Click("お知らせ").Expect("マルベロへようこそ").Picture().Click("すべて既読").Synced().Click("閉じる").Expect(DialogId.None).Synced();

        // The order is the point: reading reloads the list, and closing fetches the user data from
        // which the badge takes its number.
        Assert.Equal(
            ["announcement/list", "announcement/read", "announcement/list", "user/info"], wire.Calls.Select(call => call.Path));
        Assert.Equal(0, UserDataManager.Instance.UserData._userData.announcement_num);
    }

    [Fact]
    public void The_item_list_scrolls_through_what_is_owned_and_an_empty_tab_cannot_be_chosen()
    {
        using var game = Journey.AtHome(call =>
        {
            foreach (var structure in call.Masters.Structures.Take(21))
                call.Give(structure.structure_id, 2);
            call.Give(430002, 7);
        });
        game.Open("メニュー", SceneId.MenuMain).Open("アイテム", SceneId.MenuItemList).Wait(0.5f).Picture();
        var last = UserDataManager.Instance.PossessionData._userStructureList[^1];
        var row = MasterDataManager.Instance.GetMasterObjectNameData(last.object_id, GameDefs.OBJECT_TYPE_STRUCTURE) ?? new();

        game.Click("建物").Wait(1).Picture("structures").Scroll(new(300, 300), 30).Expect(row.name);
        // Ten cells serve all 21 structures and are reused while scrolling.
        Assert.Equal(10, game.Find<MenuItemList>().GetAll<ItemListPartsControll>().Count);
        var rows = game.Find<MenuItemList>().GetAll<ListView<ItemListPartsControll>>().Single().Content.Height;
        // Two items share a row, so 21 items need 11 rows, each with a gap of 7.
        Assert.Equal(11 * (ItemListPartsControll.CellHeight + 7), rows);
        var lastCell = game.Shown<ItemListPartsControll>().Single(cell => cell.GetAll<Label>()[0].Text == row.name);
        game.Click(lastCell.GetAll<Button>()[0]);
        game.Expect(row.info).Click("OK").Click("整備チケット").Expect("所持数：7");

        Assert.False(game.Sees("景観"));
        // The account owns no exchange tickets, so their tab must stay unusable.
        Assert.False(game.CanClick("交換チケット"));
    }

    [Fact]
    public void An_inquiry_opens_a_mail_that_names_the_player_and_the_hand_over_page_asks_for_a_password()
    {
        // The name contains & and =, which would break the mail address apart if they were not
        // escaped.
        using var game = Journey.AtHome(nickname: "A&B=鉄道").Open("メニュー", SceneId.MenuMain);

        game.Open("お問い合わせ", SceneId.MenuInformation).Picture().Click("メールを作成");

        // Splits before unescaping, so an escaped & inside the name does not separate anything;
        // the parts are then address, subject and body, in that order.
        var mail = Assert.Single(game.Platform.Opened).AbsoluteUri.Split('?', '&').Select(Uri.UnescapeDataString).ToList();
        Assert.Equal("mailto:support@example.invalid", mail[0]);
        Assert.Matches(@"^subject=【マルベロ】お問い合わせ : \d{12}$", mail[1]);
        Assert.StartsWith($"body=プレイヤーID : {game.UserId}\nプレイヤーネーム : A&B=鉄道\nOS種類 : ", mail[2], StringComparison.Ordinal);
        Assert.EndsWith("\nお問い合わせ内容 : (ご入力ください)\n", mail[2], StringComparison.Ordinal);
        game.Click("戻る", index: 1).Expect(SceneId.MenuMain).Synced().Open("データ引継ぎ", SceneId.MenuTekeOver).Picture();
        game.Click("パスワードを登録").Expect(DialogId.DialogUserMigrationPass);
    }
}
