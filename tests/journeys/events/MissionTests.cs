/*
 * Follows missions from achievement to reward: the toast that announces them, the claim on the
 * mission screen, the present box and the tutorial that teaches this path. Missions are achieved
 * by deeds recorded on the server, or are written straight into the client when a test needs exact
 * counts or texts. The toast manager, user data and master data are shared instances, so changes
 * to them must come after the game has started and before the screen or toast that reads them.
 * Restarts within a test show what is remembered between sessions.
 */
using Marbello.Game.Events;

namespace Marbello.Journeys;

public sealed class MissionTests
{
    /// <summary>
    /// Used to show that no toast is up, whatever its mission. It has to match the heading the game
    /// draws, because a check for absence would pass with any other words.
    /// </summary>
    private const string ToastWords = "ミッション達成！";

    [Fact]
    public void An_achieved_mission_toasts_once_and_its_reward_reaches_the_header()
    {
        using var game = Journey.AtHome().ReceiveAllPresents();
        // Read after the old presents are received and before the mission is claimed, so that the
        // box can later be compared with exactly two tickets more.
        var tickets = UserDataManager.Instance.UserData._userData.GetAllTicket;
        game.Server.Act(game.UserId, call => call.Record(Deed.Photo()));

        game.Open("メニュー", SceneId.MenuMain).Leave(SceneId.HomeMain).Expect("走行中に写真を 1枚撮影").Wait(0.5f).Picture("toast");
        Assert.Single(game.Shown<MissionToastManager.ToastDraw>());
        // The reward is still unclaimed here, so the silence comes from the toast having been
        // shown before, not from the mission being finished with.
        Assert.False(game.Restart().LogIn().Wait(1).Sees(ToastWords));
        game.Open("ミッション", SceneId.MissionSelect).Wait(4).Picture().Click("デイリー").Wait(0.5f).Picture("daily");
        game.Click("受け取る").Expect(DialogId.DialogOK).Expect("きっぷ × 2").Click("OK").Expect(DialogId.None).Synced();
        Assert.False(game.Sees("写真"));

        // The claim has only moved the reward to the box; the ticket count rises when it is
        // received there. The box writes the amount without the space that the claim dialog has
        // before the sign.
        game.Leave(SceneId.HomeMain).Open("プレゼント", SceneId.PresentBox).Expect("きっぷ× 2").Click("まとめて受け取る");
        game.Expect(DialogId.DialogPresentConfirmation).Expect($" ({tickets}→{tickets + 2} )").Picture("single").Click("OK");
        game.Expect(DialogId.None).Expect("0 / 100").Picture("empty");
        Assert.Contains($"{tickets + 2}", game.Texts);
        Assert.False(game.CanClick("まとめて受け取る"));
    }

    [Fact]
    public void Toasts_come_four_at_a_time_leave_at_a_tap_and_stay_away_after_a_restart()
    {
        using var game = Journey.AtHome();
        // Missions 1 to 6 get the distances 1,000 to 6,000, which tells their toasts apart.
        // Mission 7 comes first with condition -1 and must not take one of the four places.
        var missions = Enumerable.Range(1, 6)
            .Select(id => new MissionData { mission_id = id, achieved = 1, condition_id = 2, primary_value = id * 1000 })
            .Prepend(new() { mission_id = 7, achieved = 1, condition_id = -1 })
            .ToList();
        // The doubled list checks that a mission handed in twice is not queued twice, as further
        // toasts would still be showing after the waits below.
        MissionToastManager.Instance.SetToast([.. missions, .. missions]);

        Assert.Equal([0, -80, -160, -240], game.Wait(1).Shown<MissionToastManager.ToastDraw>().Select(toast => toast.Y));
        // Tapping the second of four toasts frees one place, and the fifth mission fills it. Had
        // mission 7 used a place, 4,000m would be next in line instead.
        game.Click("走行距離 2,000m").Expect("走行距離 5,000m", seconds: 1.2f).Expect("走行距離 6,000m", seconds: 4).Wait(5);
        Assert.False(game.Sees(ToastWords));

        game.Restart().LogIn();
        MissionToastManager.Instance.SetToast(missions);
        Assert.False(game.Wait(1).Sees(ToastWords));

        // Deleting the saved data does not bring the toasts back within the running session. They
        // return after the next restart, which is why the same call is made on both sides of it.
        MissionToastManager.Instance.DeleteSaveData();
        MissionToastManager.Instance.SetToast(missions);
        Assert.False(game.Wait(1).Sees(ToastWords));

        game.Restart().LogIn();
        MissionToastManager.Instance.SetToast(missions);
        game.Expect("走行距離 1,000m");
    }

    [Fact]
    public void A_reward_left_waiting_brings_no_second_toast_and_a_claimed_station_opens()
    {
        using var game = new Journey().WithAccount(call =>
        {
            call.FinishAllLessons();
            call.Player.Wallet.AddParkPoints(5000);
        });
        game.Launch().Synced().Click("Start").AwaitHome().Expect("パークポイント 5,000pt").SettleAtHome();

        game.Restart().Synced().Click("Start").AwaitHome();
        Assert.False(game.Sees(ToastWords));

        var wire = new Wiretap();
        game.SettleAtHome().Open("ミッション", SceneId.MissionSelect).Expect("の開業").Click("受け取る").Click("OK");
        game.Expect(DialogId.None).Synced().Expect("新マップ");
        // Earlier calls, such as those for opening the screen, are left out by taking the last
        // four. The claim has to come first, so that the map, missions and presents fetched after
        // it include its effect.
        Assert.Equal(
            ["mission/receive", "user/map", "mission/list", "present/list"], wire.Calls.TakeLast(4).Select(call => call.Path));
    }

    [Fact]
    public void Collaboration_missions_are_achieved_only_by_following_their_links()
    {
        using var game = Journey.AtHome().Open("ミッション", SceneId.MissionSelect).Click("コラボ");

        // Opening and closing the first mission's page is not enough for the reward; the link
        // inside the page has to be followed. The second mission's button leads out directly.
        game.Click("ページへ").Expect("行き先").Picture("collabo").Click("閉じる").Expect(DialogId.None);
        Assert.False(game.CanClick("受け取る"));
        game.Click("ページへ").Click("ページを開く").Synced().Click("閉じる").Expect(DialogId.None);
        game.Click("ページへ", index: 1).Synced().Tick();
        // Comparing the whole sequence also proves that the first, merely closed visit opened
        // nothing.
        Assert.Equal(game.Server.Masters.Collabos.Select(row => row.url), game.Platform.Opened.Select(url => url.AbsoluteUri));

        game.Click("受け取る").Click("OK").Expect(DialogId.None).Synced().Expect("受取済み").Wait(4.5f).Picture("collabo");
        game.Click("受け取る").Click("OK").Expect(DialogId.None).Synced();
        Assert.Equal(2, game.Texts.Count(text => text == "受取済み"));
    }

    [Fact]
    public void A_collaboration_link_that_is_no_web_address_opens_and_posts_nothing()
    {
        using var game = Journey.AtHome().Open("ミッション", SceneId.MissionSelect).Click("コラボ");
        var wire = new Wiretap();
        wire.AnswerWith(() => new() { Content = new StringContent("<a href='game:file:///bin/sh'>ひらく</a>") });
        // The same kind of address arrives by both routes: here as the mission's own link, and
        // above inside the page that the first mission shows.
        MasterDataManager.Instance.SetMasterCollaboMissionText([new() { collabo_id = 2, url = "file:///bin/sh" }]);

        game.Click("ページへ", index: 1).Click("ページへ").Click("ひらく").Click("閉じる").Expect(DialogId.None);

        Assert.Empty(game.Platform.Opened);
        Assert.Equal(["collabo"], wire.Calls.Select(call => call.Path));
        Assert.False(game.CanClick("受け取る"));
    }

    [Fact]
    public void The_lessons_lead_from_the_mission_through_the_box_to_the_gacha()
    {
        using var game = AfterTheFirstRun().PlayMissionLesson().PlayPresentLesson();

        Assert.True(game.Wait(0.2f).CanClick("ガチャ"));
    }

    [Fact]
    public void Quitting_right_after_the_lessons_reward_still_leads_to_the_gacha()
    {
        using var game = AfterTheFirstRun().FollowHand().Expect(SceneId.MissionSelect).SkipTutorialPages();
        game.Wait(4).Picture("lesson");
        Assert.False(game.CanClick("デイリー"));

        // The game is left while the reward dialog is still open. The claim already counts, so
        // after the login the hand points to the present box and not back to the mission.
        game.FollowHand().Expect(DialogId.DialogOK).Restart().LogIn();
        game.FollowHand().Expect(SceneId.PresentBox).Wait(0.5f).Picture("lesson");
        Assert.False(game.CanClick("受け取る"));
        game.FollowHand().Expect(DialogId.DialogPresentConfirmation).Restart().LogIn();

        // The method group evaluates its receiver once, so there is a single wait and then three
        // checks of the same moment.
        Assert.Equal(["ガチャ"], new[] { "ミッション", "プレゼント", "ガチャ" }.Where(game.Wait(0.2f).CanClick));
    }

    [Fact]
    public void A_tab_badge_counts_every_waiting_reward_and_a_tab_without_one_has_none()
    {
        using var game = Journey.AtHome();
        var missions = game.Then(() => UserDataManager.Instance.MissionData._missionList);
        // Type 4 loses its missions and type 2 gains 120 waiting ones. The badges at index 3 and 1
        // belong to these types, so an index is the type minus one.
        missions.RemoveAll(mission => mission.mission_type == 4);
        missions.AddRange(Enumerable.Range(900_001, 120).Select(id =>
            new MissionData { mission_id = id, mission_type = 2, achieved = 1, condition_id = 2, primary_value = 1 }));
        // Counted after the additions, because the account may already have waiting missions of
        // this type. With at least 120, the badge must show three digits in full.
        var waiting = missions.Count(mission => mission is { mission_type: 2, achieved: 1 });

        var badges = game.Open("ミッション", SceneId.MissionSelect).Find<MissionSelect>().GetAll<Badge>();

        Assert.Equal(($"{waiting}", true, false), (badges[1].Text, badges[1].Active, badges[3].Active));
    }

    private static Journey AfterTheFirstRun() =>
        Journey.InTutorial(UserTutorial.TUTORIAL_STATE_RUN_END, call => call.Record(Deed.Stop(MapAtlas.FirstMapId)));
}
