/*
 * Plays the title screen's account flows from launch to home: registering, a refused nickname, a
 * start without a server, handing the account to a second device, and forgetting it. Each test
 * creates its own Journey, chains clicks and expectations on it, then checks the dialog, the
 * sound, the log or the requests that a Wiretap recorded. A Wiretap is created after its Journey
 * and before the steps whose calls matter. The hand-over test runs two games on one World, which
 * is how the second finds the first one's account.
 */
using Marbello.Engine.Audio;

namespace Marbello.Journeys;

public sealed class AccountTests
{
    /// <summary>
    /// Begins with a tag, so the hand-over test also proves that the dialog shows a password
    /// literally; the same text is later searched for in both logs.
    /// </summary>
    private const string Password = "<b>kippu2468";

    [Fact]
    public void The_title_opens_with_sound_and_Escape_asks_before_it_ends_the_program()
    {
        using var game = new Journey();
        var darkened = false;
        // Set before Launch so that the start itself is watched. The |= keeps a single sighting of
        // a visible fade, however short, until the assertion below.
        game.Reflex = () => darkened |= game.Shown<Panel>().Exists(panel => panel is { Name: "Fade", Alpha: > 0 });
        game.Launch();
        var audio = game.Host.Get<AudioSystem>();
        Assert.False(game.CanClick("Start"));

        game.Until(() => game.CanClick("Start")).Picture();
        game.Reflex = null;
        Assert.False(darkened);
        Assert.Contains("jingle_006", audio.Played);
        Assert.True(audio.IsPlaying(GameDefs.TITLE_BGM_NAME));
        Assert.False(game.Sees("ID "));

        game.Back().Expect("ゲームを終了しますか？").Expect(DialogId.DialogYesNo_NonTitle);
        // Press and Release are used in place of Click so that the enlarged button can be seen
        // while it is held. The dialog closes after the release.
        var button = game.Shown<Button>().Last(b => b.Text == "いいえ");
        game.Press(game.Reach(button)).Tick(5);
        Assert.True(button.Scale.X > 1);
        game.Release().Expect(DialogId.None);
        Assert.Contains("Cancel", audio.Played);
        Assert.False(game.Platform.HasQuit);

        game.Back().Click("はい").Until(() => game.Platform.HasQuit);
    }

    [Fact]
    public void A_new_player_reads_the_terms_registers_downloads_and_is_greeted_at_home()
    {
        using var game = Journey.AtTitle();
        game.Click("Start").Expect(DialogId.DialogTermsOfService).Picture().Click("戻る").Expect(DialogId.None);
        game.Click("Start").Click("利用規約を読む").Expect(DialogId.DialogCustomWebView);
        game.Expect("運営者").Picture().Click("閉じる");

        game.Click("同意する").Expect(DialogId.DialogUserRegister);
        // A name needs 1 to 12 characters: 0 and 13 leave the button off, 12 turns it on. Each
        // Type replaces the previous text, so the order of the lengths leaves no remainder behind.
        Assert.Equal([false, false, true], new[] { 0, 13, 12 }.Select(length => game.Type(new('あ', length)).CanClick("登録")));
        game.Type("<b>こまどり").Picture().Click("登録").Expect("「<b>こまどり」").Click("OK");

        game.Expect("ダウンロードします").Expect(" MB").Expect(DialogId.DialogOK_NonTitle).Picture("download").Click("OK");
        List<int> percentages = [];
        HashSet<float> trainHeights = [];
        // The condition doubles as a probe: each time it is evaluated it samples the percentages
        // and the train's height, and it ends the wait once home is reached.
        game.Until(() =>
        {
            percentages.AddRange(game.Texts.Where(text => text.EndsWith('%')).Select(text => int.Parse(text[..^1])));
            trainHeights.UnionWith(game.Shown<LoadingPanel>().SelectMany(panel => panel.GetAll<Icon>())
                .Where(icon => icon.Shape == Icons.Train).Select(icon => icon.Y));
            return game.Screen == SceneId.HomeMain;
        }, seconds: 180);
        // Comparing the list with its sorted self proves that the progress never falls; repeated
        // values are allowed, so the next check asks for more than ten different ones.
        Assert.Equal(percentages.Order(), percentages);
        Assert.True(percentages.Distinct().Count() > 10);
        // The train must move through 5 units between its lowest and highest sample. Max throws on
        // an empty set, so a train that was never shown fails here too.
        Assert.Equal(5, trainHeights.Max() - trainHeights.Min(), tolerance: 0.01);

        game.Expect(SceneId.HomeMain).Expect(DialogId.DialogTutorial).Expect("ようこそ").Expect("<b>こまどり");
        Assert.True(game.Host.Get<AudioSystem>().IsPlaying(GameDefs.HOME_BGM_NAME));
        AssertEveryMasterTableWasRead(game);

        var id = game.UserId;
        game.Restart().Expect($"ID {id:#,##0}").LogIn().Expect("<b>こまどり");
        AssertEveryMasterTableWasRead(game);
    }

    [Fact]
    public void An_impatient_player_whose_replies_get_lost_still_registers_only_once()
    {
        using var game = Journey.AtTitle();
        var wire = new Wiretap { LosesReply = call => call.Path == "register" };
        // The position is taken while the button can be reached, because ClickAt below clicks that
        // point whether or not the button is usable at the time.
        var ok = game.Click("Start").Click("同意する").Type("せっかち").Reach(game.Shown<Button>().Last(button => button.Text == "登録"));

        while (game.Dialog != DialogId.DialogYesNo)
            game.ClickAt(ok);
        // Must come before the retry, or its reply would be lost as well and home would never be
        // reached.
        wire.LosesReply = null;
        game.Click("リトライ").Click("OK").AwaitHome();

        // Resending is allowed, but each resend must carry the same body. A second registration
        // with a different body would leave two entries after DistinctBy.
        Assert.Single(wire.Calls.Where(call => call.Path == "register").DistinctBy(call => call.Body));
    }

    [Fact]
    public void A_nickname_that_the_server_refuses_can_be_corrected()
    {
        using var game = Journey.AtTitle().Click("Start").Click("同意する");

        // Three blanks pass the button, so the refusal comes only after the try is given up, and
        // the form must come back afterwards.
        game.Type("   ").Click("登録").Click("あきらめる").Expect("1〜12文字").Click("OK").Expect(DialogId.DialogUserRegister);
        game.Type(game.Server.Masters.BannedWords[0]).Click("登録").Expect("使用不可能な文字").Click("OK");
        game.Expect(DialogId.DialogUserRegister).Type("こまどり").Click("登録").Expect("「こまどり」");
    }

    [Fact]
    public void Leaving_the_registration_sends_no_login()
    {
        using var game = Journey.AtTitle();
        var wire = new Wiretap();

        game.Click("Start").Click("同意する").Click("閉じる").Expect(DialogId.None).Synced();

        Assert.DoesNotContain(wire.Calls, call => call.Path == "login");
        Assert.True(game.CanClick("Start"));
    }

    [Fact]
    public void A_tap_after_a_failed_start_fetches_the_addresses_and_goes_on_to_log_in()
    {
        using var game = new Journey().WithAccount();
        // Stopped before Launch so that the start fails; giving up leaves the title without a
        // dialog, and the login below works without launching again.
        game.World.Stop();
        game.Launch().Click("あきらめる", seconds: 120).Expect(DialogId.None);

        game.World.Resume();

        game.LogIn().Expect(HomeSteps.Nickname);
    }

    [Fact]
    public void A_second_device_takes_the_account_over_and_the_first_can_no_longer_log_in()
    {
        using var first = Journey.AtHome();
        var id = first.UserId;
        first.Open("メニュー", SceneId.MenuMain).Open("データ引継ぎ", SceneId.MenuTekeOver).Click("パスワードを登録");
        first.Expect(DialogId.DialogUserMigrationPass).Expect($"{id:#,##0}");
        string[] typed = ["1234567", "12345678", "1234567"];
        // The order matters: seven characters are too few, eight turn the button on, and going
        // back to seven leaves it on.
        Assert.Equal([false, true, true], typed.Select(password => first.Type(password).CanClick("登録")));
        first.Type(Password).Picture().Click("登録").Expect($"プレイヤーID：{id}\n引継ぎパスワード：{Password}").Click("確認");

        // Sharing the first game's World puts both devices on the same server.
        using var second = Journey.AtTitle(first.World);
        second.Click("データ引継ぎ").Type("99999999999").Type("wrong password", 1);
        Assert.False(second.CanClick("確認"));
        // The wrong password is still in the second field, so only the id is typed anew; index 1
        // in the calls around here addresses the password.
        second.Type($"{id}").Picture().Click("確認").Click("あきらめる").Expect("引継ぎできませんでした").Click("戻る");
        second.Type($"{id}").Type(Password, 1).Click("確認").Expect("引継ぎが完了しました").Expect(DialogId.DialogOK).Click("確認");
        second.LogIn().Expect(HomeSteps.Nickname);
        Assert.DoesNotContain(first.Log.Lines.Concat(second.Log.Lines), line => line.Message.Contains(Password));

        // The first device still has its old login, so Start must fail and leave it at the title
        // even five seconds after giving up.
        first.Restart().Click("Start").Click("あきらめる").Wait(5);
        Assert.Equal(SceneId.TitleMain, first.Screen);
    }

    [Fact]
    public void The_developers_reset_forgets_the_account()
    {
        using var game = new Journey().WithAccount().Launch();
        Assert.False(game.Until(() => game.CanClick("Start")).CanClick("リセット"));

        // The title offers no reset button, as just checked, so the dialog is opened through its
        // controller.
        DialogController.Instance.CreateDialog(DialogId.DialogUserReset);
        game.Expect(DialogId.DialogUserReset).Picture().Click("消去する");

        game.Click("Start").Expect(DialogId.DialogTermsOfService);
    }

    /// <summary>
    /// Looks for one exact log line per table. The list comes from MasterTables.All, so a table
    /// added there is checked without a change here.
    /// </summary>
    private static void AssertEveryMasterTableWasRead(Journey game) => Assert.All(
        MasterTables.All, table => Assert.Contains(game.Log.Lines, line => line.Message == "masterName:" + table.Name));
}
