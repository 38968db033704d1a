/*
 * Plays the connection queue against the real server code, with a wiretap between them that can
 * lose replies or answer in the server's place. The constructor registers and logs in a player,
 * then moves off the title, so that a later return to it can be seen. Tests send requests, answer
 * the dialogs that the queue opens and check what went out, what the callbacks received and which
 * screen is left. Succeed, Refuse and Sent are the shared steps for a clean exchange, a forced
 * error and the recorded bodies.
 */
using System.Net;
using Marbello.Server;

namespace Marbello.Game.Tests;

/// <summary>The queue against the real server, on blank screens so that only its own dialogs and requests appear.</summary>
public sealed class ConnectionTests : IDisposable
{
    private const int FrontCar = 110201;
    private const int RearCar = 110210;

    private readonly Journey _game = new();
    /// <summary>
    /// Replaced at a relaunch, so Sent then sees only the calls made since.
    /// </summary>
    private Wiretap _wire;

    /// <summary>
    /// xUnit builds a new instance for each test, so each starts with its own server, account and
    /// login. The address is fetched before registering, and registering comes before the login
    /// that uses the new account.
    /// </summary>
    public ConnectionTests()
    {
        _wire = Launch();
        Succeed(new APIGetUrl());
        Succeed(new APIUserRegist("こまどり", Guid.NewGuid().ToString()));
        Succeed(new APIUserLogin());

        // The title's own scene, but not its start screen, so that a return to the title shows.
        SceneController.Instance.NextScene(Elsewhere);
        _game.Expect(Elsewhere);
    }

    private static SceneId Elsewhere => SceneId.TitleMain + 1;
    private static ConnectionManager Queue => ConnectionManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_registered_device_reads_every_master_table_and_finds_its_account_after_a_restart()
    {
        List<MasterPart> parts = [];
        Succeed(new APIClientDB().OnSuccess(list => parts = MasterPart.ListedIn(list)));
        foreach (var part in parts)
        {
            var file = Succeed(new APIFileDounload(part.Url)).ResponceData;
            part.Save(file);
            // A part that has just been saved must match its listed size, no longer count as
            // stale, and load.
            Assert.Equal((part.Size, false, true), (file.Length, part.IsStale, part.Load()));
        }
        Succeed(new APIUserMapData());
        // A table may be split into several parts, so tables are counted and not parts. The number
        // changes when a master table is added or removed.
        Assert.Equal(13, parts.DistinctBy(part => part.Table).Count());
        Assert.Contains(MasterDataManager.Instance.GetMasterMapAllData.Values, map => map.releaseFlag);
        var userId = PlayerPrefsData.UserID;

        // The restart keeps the device's stored account but drops the running client, so the
        // nickname below has to come from the server through the login.
        _game.Quit();
        _wire = Launch();
        Succeed(new APIUserLogin());

        Assert.Equal((userId, "こまどり"), (PlayerPrefsData.UserID, UserDataManager.Instance.UserData.nickname));
    }

    [Fact]
    public void A_change_whose_replies_are_lost_goes_out_six_times_and_after_a_retry_has_happened_once()
    {
        // The two cars are given on the server's side, without a request that the wiretap would
        // record.
        var pair = _game.Server.Act<int[]>(PlayerPrefsData.UserID, call => [.. call.Give(FrontCar), .. call.Give(RearCar)]);
        Succeed(new APIGetUserFormationList());
        var formations = UserDataManager.Instance.TrainFormationList._formationList;
        var (before, successes) = (formations.Count, 0);
        // The requests still reach the server; only the answers vanish. The change may therefore
        // have been made before the client learns of it.
        _wire.LosesReply = _ => true;

        new APIUserSetFormation(0, pair).OnSuccess(() => successes++).Send();
        _game.Expect(DialogId.DialogYesNo).Expect("ResponseCode：1000").Picture();
        Assert.Equal(6, Sent("train/set").Count);

        _wire.LosesReply = null;
        _game.Click("リトライ").Synced();
        // Reads the formations anew, so that the count below is the server's and not just what the
        // client added for itself.
        Succeed(new APIGetUserFormationList());

        // Six attempts and the retry make seven sends with one body, yet they add a single
        // formation and call back once.
        Assert.Equal((7, 1), (Sent("train/set").Count, Sent("train/set").Distinct().Count()));
        Assert.Equal((before + 1, 1), (formations.Count, successes));
    }

    [Fact]
    public void Giving_up_calls_the_failure_callback_and_goes_on_or_without_one_returns_to_the_title()
    {
        List<Error?> failures = [];
        _wire.AnswerWith(() => new(HttpStatusCode.InternalServerError));
        // Only the first request has a failure callback. Giving it up lets the banner request run;
        // giving that one up leads to the title and drops the book request unsent.
        new APIUserInfo().OnFailure(failures.Add).Enqueue();
        new APIBannerList().Enqueue();
        new APIBookList().Enqueue();
        Queue.MultipleRequest();

        _game.Expect("サーバーと通信できませんでした。").Click("あきらめる").Expect(DialogId.None);
        // The callback receives null because the server's reply held no error of its own.
        Assert.Equal([null], failures);
        Assert.Equal(Elsewhere, _game.Screen);

        _game.Click("あきらめる").Expect(SceneId.TitleMain);
        Assert.Equal((0, 0), (Queue.TaskCount, Sent("user/book").Count));
    }

    [Fact]
    public void A_proxys_error_page_leaves_the_retry_question_on_the_screen()
    {
        // The page runs to 4,800 characters; the dialog must still show its code and keep the
        // retry button within reach.
        var page = string.Concat(Enumerable.Repeat("<p>502 Bad Gateway</p>\r\n", 200));
        _wire.AnswerWith(() => new(HttpStatusCode.BadGateway) { Content = new StringContent(page) });
        var request = new APIUserInfo().Send();
        _game.Expect(DialogId.DialogYesNo).Expect("ResponseCode：502").Picture("proxy");

        // Without a scripted answer the calls go to the real server again.
        _wire.Answers = null;
        _game.Click("リトライ").Synced();

        Assert.True(request.IsSuccess);
    }

    [Fact]
    public void A_retry_question_that_something_else_closes_is_asked_again()
    {
        _wire.LosesReply = _ => true;
        new APIUserInfo().Send();
        _game.Expect(DialogId.DialogYesNo);

        // Closes the question without an answer. The request is still unsettled, so the queue has
        // to ask again or it would wait for good.
        DialogController.Instance.CloseDialogAll();
        _game.Wait(1);
        _wire.LosesReply = null;

        _game.Click("リトライ").Synced();
    }

    /// <summary>
    /// An end on the same day shows only its time; an end on the next day carries its date as well.
    /// </summary>
    [Theory]
    [InlineData(0, "メンテナンス期間\n5月01日(土) 1:00〜6:00")]
    [InlineData(1, "メンテナンス期間\n5月01日(土) 1:00〜05月02日(日) 6:00")]
    public void Planned_maintenance_shows_its_period_and_returns_to_the_title(int days, string period)
    {
        // Two o'clock lies inside the period, which opens at one, so the server refuses the login.
        _game.Calendar.Now = new(2027, 5, 1, 2, 0, 0);
        _game.Server.Settings = _game.Server.Settings with
        {
            MaintenanceStart = new(2027, 5, 1, 1, 0, 0),
            MaintenanceEnd = new(2027, 5, 1 + days, 6, 0, 0),
        };

        new APIUserLogin().Send();

        _game.Expect(DialogId.DialogMaintenance).Expect(period).Picture().Click("戻る").Expect(SceneId.TitleMain);
        Assert.False(Queue.IsBusy);
    }

    [Theory]
    [InlineData(ErrorCodes.EmergencyMaintenance)]
    [InlineData(ErrorCodes.PlannedMaintenance)]
    public void Maintenance_without_a_readable_period_still_leads_to_the_title(int code)
    {
        // The start is no date, so the dialog has to leave the period out and still offer the way
        // back.
        Refuse(new(code, start: "いつか"));

        _game.Expect(DialogId.DialogMaintenance).Picture($"{code}");
        Assert.False(_game.Sees("メンテナンス期間"));
        _game.Click("戻る");
        _game.Expect(SceneId.TitleMain);
    }

    [Fact]
    public void A_version_up_opens_the_servers_page_and_nothing_more_is_sent()
    {
        var page = new Uri("https://example.test/new");
        // Raises the least accepted version above the client's, so the server itself produces the
        // refusal and the page to open.
        _game.Server.Settings = _game.Server.Settings with { LeastClientVersion = new(2, 0, 0), UpdateUrl = page };

        new APIUserInfo().Send();
        _game.Expect(DialogId.DialogOK).Expect("バージョンアップのお知らせ").Picture().Click("OK").Expect(DialogId.None);
        // The queue stays stopped after the notice: this request neither reaches the wire nor
        // opens a dialog.
        new APIBannerList().Send();
        _game.Wait(1).Expect(DialogId.None);

        Assert.Equal([page], _game.Platform.Opened);
        Assert.Empty(Sent("banner"));
    }

    [Theory]
    [InlineData(ErrorCodes.VersionUpdate)]
    [InlineData(ErrorCodes.MaintenanceNotice)]
    public void A_final_notice_opens_no_local_program_and_leaves_the_queue_stopped(int code)
    {
        // The message is shown, but an address of a local file must not be passed on to the
        // platform.
        Refuse(new(code, "お知らせです", url: "file:///bin/sh"));

        _game.Expect(DialogId.DialogOK).Expect("お知らせです").Click("OK").Expect(DialogId.None);

        Assert.Empty(_game.Platform.Opened);
        Assert.Equal((true, Elsewhere), (Queue.IsBusy, _game.Screen));
    }

    [Fact]
    public void Refused_wording_closes_only_its_own_notice_and_the_player_can_try_again()
    {
        // Lies open beneath the notice, to show that OK closes the notice alone.
        DialogYesNo.Ask("この名前にしますか？", _ => { });
        // The name holds an invisible character that reverses the writing direction, which the
        // server refuses. The failure callback must stay silent here.
        new APIUserNameChanged("a\u202Eb").OnFailure(_ => Assert.Fail("The notice is all.")).Send();

        _game.Expect(DialogId.DialogOK_NonTitle).Expect("使用不可能な文字").Picture().Click("OK").Expect(DialogId.DialogYesNo_NonTitle);
        Succeed(new APIUserNameChanged("つばめ"));

        Assert.Equal("つばめ", UserDataManager.Instance.UserData.nickname);
    }

    [Theory]
    [InlineData(ErrorCodes.InappropriateWording)]
    [InlineData(ErrorCodes.WordingTooLong)]
    [InlineData(ErrorCodes.ItemLimitReached)]
    public void A_request_that_answers_a_code_itself_gets_the_error_at_once_in_place_of_a_notice(int code)
    {
        Error? failure = null;
        // The request has already been sent, but its reply is handled in a later frame, so
        // handlers added in this statement are still in time.
        Refuse(new(code)).OnFailure(error => failure = error).Answers(code);

        // The further ticks give a wrongly opened notice time to appear.
        _game.Until(() => failure is not null).Tick(30);

        Assert.Equal((code, DialogId.None, false), (failure?.code, _game.Dialog, Queue.IsBusy));
        // Answering a different code does not count: the usual notice comes back.
        Refuse(new(code)).OnFailure(_ => { }).Answers(code + 1);
        _game.Until(() => _game.Dialog != DialogId.None);
    }

    [Fact]
    public void A_changed_database_version_returns_to_the_title_where_a_login_mends_it()
    {
        // The queue sends this version with its requests, and the server refuses one that is not
        // its own. The login brings the right version back, as the last request shows.
        Queue.ClientDbVersion = "yesterday's";

        new APIUserInfo().Send();

        _game.Expect(DialogId.DialogOK_NonTitle).Picture("db_version").Click("OK").Expect(SceneId.TitleMain);
        Succeed(new APIUserLogin());
        Succeed(new APIUserInfo());
    }

    [Fact]
    public void A_full_stock_gives_its_notice_and_then_the_servers_error_to_the_caller()
    {
        Error? failure = null;
        // This request does not claim the code with Answers, so the player sees the notice as
        // well, and the caller still gets the error. The screen does not change.
        Refuse(new(ErrorCodes.ItemLimitReached)).OnFailure(error => failure = error);

        _game.Expect("上限").Expect(DialogId.DialogOK_NonTitle).Picture("full_stock").Click("OK").Synced();

        Assert.Equal((ErrorCodes.ItemLimitReached, Elsewhere), (failure?.code, _game.Screen));
    }

    /// <summary>
    /// Two hours after a login at 2:00 the notice tells of a new day; after four hours it tells of
    /// the long silence instead.
    /// </summary>
    [Theory]
    [InlineData(2, "日付が変わりました。", "new_day")]
    [InlineData(4, "しばらく通信がなかったため", "long_silence")]
    public void After_the_daily_change_a_reply_is_handled_in_full_and_then_leads_to_the_title(
        int hoursLater, string notice, string picture)
    {
        // Moves to the next day at 2:00, so the clock only goes forward and the login falls before
        // the change.
        _game.Calendar.Now = _game.Calendar.Now.Date.AddDays(1).AddHours(2);
        Succeed(new APIUserLogin());
        _game.Calendar.Advance(TimeSpan.FromHours(hoursLater));
        var handled = false;

        new APIUserInfo().OnSuccess(() => handled = true).Enqueue();
        new APIBannerList().Enqueue();
        Queue.MultipleRequest();

        _game.Expect(notice).Expect(DialogId.DialogOK_NonTitle).Picture(picture).Click("OK").Expect(SceneId.TitleMain);
        // The reply that reveals the change still reaches its callback, while the request behind
        // it is dropped unsent.
        Assert.Equal((true, 0), (handled, Sent("banner").Count));
        Succeed(new APIUserLogin());
        Succeed(new APIUserInfo());
    }

    [Fact]
    public void A_change_that_a_run_holds_back_lets_the_queue_go_on_and_its_notice_comes_with_the_runs_end()
    {
        _game.Calendar.Now = _game.Calendar.Now.Date.AddDays(1).AddHours(2);
        Succeed(new APIUserLogin());
        _game.Calendar.Advance(TimeSpan.FromHours(4));
        var underWay = true;
        // The queue calls this again later, so changing the local variable is enough to release
        // the held notice.
        Queue.HoldsDailyChange = () => underWay;

        // The replies since the first one past the change show only the new day, but the notice tells the silence.
        Succeed(new APIUserInfo());
        Succeed(new APIBannerList());
        Assert.True(Queue.IsDailyChangeHeld);

        // With the hold gone, the next reply brings the notice. Afterwards the queue has dropped
        // the callback too, so a later run must set its own.
        underWay = false;
        new APIBannerList().Send();
        _game.Expect("しばらく通信がなかったため").Click("OK").Expect(SceneId.TitleMain);
        Assert.Equal((false, null), (Queue.IsDailyChangeHeld, Queue.HoldsDailyChange));
    }

    /// <summary>
    /// With one or five replies lost, a later attempt succeeds and leaves that many notices. With
    /// six, all attempts are used up and the retry question comes on top.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void A_draw_or_a_purchase_reports_every_failed_attempt_and_one_OK_puts_the_notices_away(int lost, bool asks)
    {
        _wire.AnswerWith(() => _wire.Reply("{}"));
        // The count includes the current call, so exactly the first calls up to the limit lose
        // their reply. With six lost, the seventh, sent by the retry, gets through. Counting by
        // path starts afresh for the second request.
        _wire.LosesReply = call => Sent(call.Path).Count <= lost;

        foreach (var request in new HTTPClient[] { new APIGachaRoll(1, 1), new APIShopChange(2, 1) })
        {
            request.Send();
            DialogId[] notices = [.. Enumerable.Repeat(DialogId.DialogOK, lost)];
            Assert.Equal(asks ? [.. notices, DialogId.DialogYesNo] : notices, _game.Wait(asks ? 1 : 60).Dialogs);
            // A busy queue means that the question is open. Either way a single click has to clear
            // the whole stack of notices.
            if (Queue.IsBusy)
                _game.Click("リトライ").Synced().Expect(DialogId.None);
            else
                _game.Click("OK").Expect(DialogId.None);
        }
    }

    [Theory]
    [InlineData("リトライ")]
    [InlineData("あきらめる")]
    public void A_car_exchange_that_gets_no_reply_takes_the_exchange_dialogs_with_its_retry_question(string answer)
    {
        _wire.LosesReply = call => call.Path == "shop/trainchange";
        // Takes the place of the exchange dialogs. It is not allowed to close others, and must
        // itself vanish with either answer.
        DialogOK.Tell("交換しますか？", closeAll: false);
        _game.Expect(DialogId.DialogOK_NonTitle);

        new APIShopTrainChange(1, 1, 0).StayOnFailure().Send();
        // The six attempts need a longer limit than other waits. After a retry the replies are
        // still lost, so the check does not depend on a success.
        _game.Expect(DialogId.DialogYesNo, seconds: 180).Click(answer).Wait(1);

        Assert.DoesNotContain(DialogId.DialogOK_NonTitle, _game.Dialogs);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_slow_request_shows_the_indicator_and_holds_the_screen_unless_it_runs_in_the_background(bool holds)
    {
        DialogOK.Tell("お待ちください");
        _game.Expect(DialogId.DialogOK_NonTitle).Host.Jobs.HoldsClock = false;
        // This reply never comes; only cancelling ends the wait.
        _wire.Answers = (_, cancel) => new TaskCompletionSource<HttpResponseMessage>().Task.WaitAsync(cancel);

        new APIUserInfo().Send(connectDraw: holds);

        _game.Wait(1).Expect("通信中").Picture("connecting");
        // The dialog beneath can be clicked only while the request runs in the background.
        Assert.Equal(!holds, _game.CanClick("OK"));
    }

    /// <summary>
    /// Starts the client with blank screens for the title and its neighbour. The wiretap is created
    /// before the launch, so that it is in place for the first request.
    /// </summary>
    private Wiretap Launch()
    {
        _game.Host.Enter();
        var wire = new Wiretap();
        _game.Launch(templates =>
        {
            templates.Screen(SceneId.TitleMain, () => new BlankScreen());
            templates.Screen(Elsewhere, () => new BlankScreen());
        });
        return wire;
    }

    /// <summary>
    /// Sends a request and waits until the queue is done. Comparing the open dialogs before and
    /// after makes an unexpected notice a failure, while dialogs that a test has opened itself may
    /// stay. The request is returned for reading its data.
    /// </summary>
    private TRequest Succeed<TRequest>(TRequest request) where TRequest : HTTPClient
    {
        var dialogs = _game.Dialogs;
        request.Send();
        _game.Synced();
        Assert.True(request.IsSuccess);
        Assert.Equal(dialogs, _game.Dialogs);
        return request;
    }

    /// <summary>
    /// Answers this and later calls with the given error until the test changes the answer, and
    /// returns the request already sent.
    /// </summary>
    private HTTPClient Refuse(Error error)
    {
        _wire.AnswerWith(() => _wire.Reply(Json.Write(new ResponseBase { error = error })));
        return new APIUserInfo().Send();
    }

    /// <summary>
    /// Gives the bodies and not the calls, so Count tells how often a path was used and Distinct
    /// whether the message stayed the same.
    /// </summary>
    private List<string> Sent(string path) => [.. _wire.Calls.Where(call => call.Path == path).Select(call => call.Body)];

    private sealed class BlankScreen : SceneSBase
    {
        protected override Node Layout() => new Panel(Theme.Ground).Fill();
    }
}
