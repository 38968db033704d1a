/*
 * Covers the home screen: its trains, banners, header, camera, tutorial lessons, and the news and
 * login bonus that greet the player. Most tests shape the account in a callback while the Journey
 * is set up, and then look at the screen or reach into the scene through Home. Where the server's
 * answer matters, a Wiretap replaces the reply for a single path, and it has to be in place before
 * the login that fetches it. Trains start moving only after the opening dialogs are gone, so tests
 * settle those first.
 */
using Marbello.Engine.Audio;

namespace Marbello.Journeys;

public sealed class HomeScreenTests
{
    private const int BulletTrain = 130201;
    private const int SteamTrain = 140201;
    private const int TrainWithPlough = 160301;

    /// <summary>
    /// Looked up at each use, because the tests restart the game and a kept reference would point
    /// to the earlier scene. Away from home it throws with a clear message.
    /// </summary>
    private static HomeSceneSManager Home => HomeSceneSManager.Current ?? throw new JourneyException("Not at home.");

    [Fact]
    public void The_first_lesson_leaves_only_the_run_button_usable()
    {
        using var game = Journey.InTutorial(UserTutorial.TUTORIAL_STATE_START);

        game.Expect(DialogId.DialogTutorial).Picture().SkipTutorialPages().Tick(5).Picture("lesson");

        // Filters six candidates by whether they can be clicked; all but the run button must drop
        // out.
        Assert.Equal(["走行"], new[] { "走行", "車庫", "ガチャ", "メニュー", "お知らせ", "Banner0" }.Where(game.CanClick));
    }

    [Fact]
    public void Every_tutorial_text_has_pages_that_fit_the_dialog()
    {
        using var game = Journey.AtHome();

        // Range takes a start and a count, so starting at 1 covers the ids from 1 up to and
        // including the constant.
        foreach (var textId in Enumerable.Range(1, UserTutorial.DIALOG_TEXT_ID_NEW_MAP_RELEASE))
        {
            var pages = MasterDataManager.Instance.GetTutorialTextData(textId);
            Assert.NotEmpty(pages);
            // A line that had to be wrapped would leave a word or two on a line of its own.
            Assert.All(pages, page => Assert.InRange(Kit.Body(page.text_data).Width, 1, DialogTutorial.TextWidth));
            Assert.All(pages, page => Assert.InRange(page.text_data.Split('\n').Length, 1, 4));
        }
    }

    [Fact]
    public void A_tutorial_text_without_pages_closes_only_itself_and_calls_back()
    {
        using var game = Journey.AtHome();
        var closed = false;

        // Opened first so that it lies under the tutorial. If the empty tutorial closed more than
        // itself, this dialog would be gone as well.
        DialogOK.Tell("below");
        DialogTutorial.Open(textId: 999, () => closed = true);

        game.Until(() => closed).Expect(DialogId.DialogOK_NonTitle);
    }

    [Fact]
    public void The_trains_drive_in_after_the_news_and_the_bonus()
    {
        using var game = new Journey().WithAccount(call =>
        {
            call.FinishAllLessons();
            call.GiveFormation(BulletTrain, middleCars: 2);
            call.GiveFormation(SteamTrain);
        });
        game.Launch().Click("Start").AwaitHome().Expect(DialogId.DialogWebView).Wait(2);
        // While the news is open the trains wait at their starting depth of 60; they reach -20
        // only after both dialogs are closed.
        Assert.Equal([60, 60, 60], Home.GetHomeTrainObject.Select(train => train.Position.Z));

        game.Click("閉じる").Expect(DialogId.DialogLoginBonus).SettleAtHome().Wait(4.5f);
        Assert.Equal([-20, -20, -20], Home.GetHomeTrainObject.Select(train => train.Position.Z));
        // Trains without moving rods have a null entry, which OfType drops. The one animator left
        // belongs to the steam engine and must have stopped.
        Assert.Equal(0, Assert.Single(Home.GetHomeTrainAnimator.OfType<Animator>()).Speed);
        // The middle cars stay behind, and the steam engine brings its tender.
        var cars = Home.GetHomeTrainObject.Select(train => train.GetAll<Node>().Count(node => node.Name == "Coupler"));
        // Sorted because only the counts matter here. Each node named Coupler is counted as one
        // car.
        Assert.Equal([2, 2, 3], cars.Order());
        var voices = game.Host.Get<AudioSystem>().Played.Where(clip => clip.StartsWith("Voice"));
        Assert.Equal(["Voice_07_take3", "Voice_08_take3"], voices);
    }

    [Fact]
    public void Favourites_stand_at_home_in_their_order_and_alone()
    {
        // Declared outside the callback, which fills them in while the account is being prepared,
        // so both are set when the favourites are sent.
        var (bullet, steam) = (0, 0);
        using var game = Journey.AtHome(call =>
            (bullet, steam) = (call.GiveFormation(BulletTrain).SetId, call.GiveFormation(SteamTrain).SetId));
        // The steam train is named first although it was given second, so the order seen at home
        // can only come from this list.
        new APIUserFavoriteTrain([steam, bullet]).Send();

        game.Synced().Restart().LogIn();

        Assert.Equal([-5, 0], Home.GetHomeTrainObject.Select(train => train.Position.X));
        // Only the steam train has animated rods, so this also tells which train stands in which
        // place.
        Assert.Equal([true, false], Home.GetHomeTrainAnimator.Select(rods => rods is not null));
    }

    [Fact]
    public void A_snow_plough_stands_before_its_train_and_an_odd_rarity_or_an_unknown_car_does_not_break_the_draw()
    {
        using var game = Journey.AtHome(call =>
        {
            call.GiveFormation(TrainWithPlough);
            call.GiveFormation(BulletTrain);
        });
        // Both changes are made to the loaded data in memory, so they must precede the second set
        // of trains created below.
        MasterDataManager.Instance.GetMasterObjectTrainRarityData(BulletTrain)!.rarity = 9;
        UserDataManager.Instance.GetFromationID(1)!.front_id = [-1];
        var floor = Home.Get3DObjectRoot().Add(new Node());
        var trains = new HomeTrains(floor);

        floor.Run(trains.Create3DObject());
        // One animator entry is added per train, null or not, so three entries mean that all the
        // trains stand.
        game.Until(() => trains._homeTrainAnimator.Count == 3);

        var cars = trains._homeTrainObj.Select(train => train.GetAll<Node>().Count(node => node.Name == "Coupler"));
        // The train with the unknown front keeps one car, the bullet train has two, and the plough
        // adds a third to its own.
        Assert.Equal([1, 2, 3], cars.Order());
    }

    [Fact]
    public void The_home_view_is_ready_once_its_trains_stand_and_its_map_goes_on_being_laid_behind_it()
    {
        using var game = Journey.AtHome();
        var diorama = Home.Get3DObjectRoot().Add(new HomeDiorama());
        var setup = diorama.Run(diorama.OnResourceSetup());

        game.Until(() => setup.IsDone);
        // Read as soon as the setup is done. The count after five more seconds must be greater,
        // which proves that laying goes on behind the finished view.
        var laid = diorama._mapManager!.GetLoadCnt;

        Assert.True(laid < game.Wait(5).Then(() => diorama._mapManager.GetLoadCnt));
    }

    [Fact]
    public void Without_banners_and_boards_the_home_screen_shows_neither()
    {
        using var game = new Journey().WithAccount(call => call.FinishAllLessons()).Launch();
        var wire = new Wiretap();
        // An empty object carries no list at all, a harder case than an empty list. Other paths
        // get null here and are answered as usual.
        wire.Answers = (call, _) => call.Path is "banner" or "bbs/mstlist" ? Task.FromResult(wire.Reply("{}")) : null;

        game.LogIn().Wait(5);

        Assert.Empty(game.Shown<BannerScrollRect>());
        Assert.False(game.CanClick("掲示板"));
    }

    [Fact]
    public void The_developers_screen_leads_back_home()
    {
        using var game = Journey.AtHome();

        HomeMain.OnClickDebugButton();

        game.Expect(SceneId.HomeDebug).Picture().Open("戻る", SceneId.HomeMain);
    }

    [Fact]
    public void After_a_restart_nothing_is_fetched_again_and_the_banners_turn_and_the_camera_has_five_views()
    {
        using var game = Journey.AtHome(call =>
        {
            call.GiveFormation(BulletTrain, middleCars: 2);
            call.GiveFormation(SteamTrain);
        });
        game.Restart().Expect($"ID {game.UserId:#,##0}").Host.Enter();
        // Created after the restart, so it records only the calls of the second login.
        var wire = new Wiretap();
        game.LogIn();
        // The lists of files are fetched on every way in from the title, but the files stay as they are.
        Assert.Contains(wire.Calls, call => call.Path == "masterdata/clientdb");
        Assert.DoesNotContain(wire.Calls, call => Path.GetExtension(call.Path) is ".dat" or ".txt");

        var banners = game.Find<BannerScrollRect>();
        var (middle, left) = (banners.CanvasBounds.Center, new Vector2(-100, 0));
        // Drags 100 units from the middle, gives the page 1.2 seconds to settle, and returns the
        // page then shown.
        int PageAfterDrag(Vector2 way) => game.Drag(middle, middle + way).Wait(1.2f).Find<BannerScrollRect>().BunnerIndex;

        // Brackets the time a page stands: still page 1 after 3.9 seconds, page 2 after 0.2 more,
        // so about four seconds.
        game.Until(() => banners.BunnerIndex == 1).Wait(3.9f);
        Assert.Equal(1, banners.BunnerIndex);
        Assert.Equal(2, game.Wait(0.2f).Find<BannerScrollRect>().BunnerIndex);

        game.Wait(1.2f);
        // Starts on page 2. Dragging right gives 1, 0 and again 0, as the first page is the end;
        // dragging left then gives 1, 2 and 3.
        Assert.Equal([1, 0, 0, 1, 2, 3], new[] { -left, -left, -left, left, left, left }.Select(PageAfterDrag).ToList());
        game.Click("Banner3").Expect(DialogId.DialogWebView).Click("閉じる").Expect(DialogId.None);
        // From the last page the timer turns back to the first, although a drag stops at the ends.
        game.Until(() => banners.BunnerIndex == 0);

        List<Vector3> views = [];
        // Six rounds for five views: each notes the position before it clicks, so the sixth entry
        // is the view after five clicks and must equal the first.
        for (var view = 0; view <= 5; view++)
        {
            views.Add(Home.Get3DCamera().Node.WorldPosition);
            game.Picture(view % 5 == 0 ? null : $"view{view}").Click("カメラ").MoveTo(new(600, 300)).Wait(0.5f);
        }
        Assert.Equal((5, views[0]), (views.Distinct().Count(), views[5]));
    }

    [Fact]
    public void A_drag_that_ends_while_a_banner_turns_changes_no_page_and_leaves_the_carousel_usable()
    {
        using var game = Journey.AtHome();
        var banners = game.Find<BannerScrollRect>();
        var middle = banners.CanvasBounds.Center;

        // The index already changes when a turn begins, so this drag falls into the movement.
        game.Until(() => banners.BunnerIndex == 1).Drag(middle, middle + new Vector2(-100, 0)).Wait(1.2f);
        Assert.Equal((1, false), (banners.BunnerIndex, banners.IsDragging));
        // One step of the wheel must still turn the page, which shows that the carousel has not
        // locked up.
        Assert.NotEqual(1, game.Scroll(middle, 1).Wait(1.2f).Find<BannerScrollRect>().BunnerIndex);
    }

    [Fact]
    public void The_other_banners_lead_to_the_gacha_the_shop_and_a_run_also_after_the_editor()
    {
        using var game = Journey.AtHome();
        // Pretends that the player has just come from the editor; the banners must lead to their
        // screens all the same, with the mode switched off in the end.
        UserDataManager.Instance.UserRunningData.EditMode = true;

        // Index pairs each screen with its position, which is also the number in the banner's
        // name.
        foreach (var (page, screen) in new[] { SceneId.Gacha, SceneId.ShopMain, SceneId.RunTypeSelect }.Index())
            game.Open($"Banner{page}", screen).Leave(SceneId.HomeMain);

        Assert.False(UserDataManager.Instance.UserRunningData.EditMode);
    }

    [Fact]
    public void The_tutorials_skip_reports_the_presents_as_done_and_goes_on_to_the_gacha()
    {
        using var game = Journey.InTutorial(UserTutorial.TUTORIAL_STATE_MISSION_END);

        game.Find<TutorialManager>().OnClickSkipButton();

        // The skip jumps from the end of the missions to the end of the presents, so the state is
        // read after the request has gone through.
        Assert.Equal(UserTutorial.TUTORIAL_STATE_PRESENT_END, game.Expect(SceneId.Gacha).Synced().TutorialId);
    }

    [Fact]
    public void A_banner_opens_nothing_but_web_addresses_outside_the_game()
    {
        using var game = new Journey().WithAccount(call => call.FinishAllLessons()).Launch();
        var wire = new Wiretap();
        // One address points to a local file and one to the web. Both banners are clicked, but
        // only the second may reach the platform.
        var list = Json.Write(new ResponseBannerList
        {
            banner =
            [
                new() { announcement_id = 1, url = "file:///bin/sh" },
                new() { announcement_id = 2, url = "https://example.invalid/" },
            ],
        });
        wire.Answers = (call, _) => call.Path == "banner" ? Task.FromResult(wire.Reply(list)) : null;

        game.LogIn().Click("Banner0").Click("Banner1");

        Assert.Equal([new("https://example.invalid/")], game.Platform.Opened);
    }

    [Fact]
    public void The_header_counts_a_repair_down_and_the_locked_map_button_explains_itself()
    {
        using var game = Journey.InTutorial(UserTutorial.TUTORIAL_STATE_TUTORIAL_1_END, call =>
        {
            call.WearOut(setId: 1);
            call.Give(GameDefs.ITEM_ID_TP, 1_234_567);
        });
        var formation = UserDataManager.Instance.GetFromationID(1)!;
        // Five seconds are taken off because the wait below lets that much time pass before the
        // header is read.
        var countdown = HomeHeader.Countdown(formation.stamina_full_recover_time - 5);
        // The header stops at 999,999 although the player owns 1,234,567.
        game.Wait(5).Expect(countdown).Expect("999,999").Picture("repair");
        Assert.Contains("0", game.Texts);

        // Moves the calendar past the whole repair at once; the two ticks let the header and the
        // formation catch up.
        game.Calendar.Advance(TimeSpan.FromSeconds(formation.stamina_full_recover_time));
        game.Tick(2);
        Assert.Equal((true, false, false), (formation.travel_flag, game.Sees(" : "), game.Texts.Contains("0")));

        game.Click("マップ").Expect("マップの編集はまだできません").Click("OK");
    }

    [Fact]
    public void A_bonus_behind_the_news_is_kept_when_the_back_key_or_a_notice_takes_the_news_away()
    {
        using var game = new Journey().WithAccount(call => call.FinishAllLessons());
        game.Launch().Click("Start").AwaitHome().Expect(DialogId.DialogWebView);

        game.Back().Expect(DialogId.DialogYesNo_NonTitle).Click("いいえ").Expect(DialogId.DialogWebView);
        game.Back().Click("はい").Expect(SceneId.TitleMain);
        // The flag stays 1 as long as the bonus has not been shown. Leaving for the title must not
        // clear it, or the player would lose sight of the bonus.
        Assert.Equal(1, PlayerPrefsData.LoginBonusFlag);

        var wire = new Wiretap();
        var notice = wire.Reply("""{"error":{"code":1000114,"message":"データが更新されました"}}""");
        // Reading the news now fails with a notice that leads to the title, the second way to lose
        // the news before the bonus appears.
        wire.Answers = (call, _) => call.Path == "announcement/read" ? Task.FromResult(notice) : null;
        game.Synced().Click("Start").AwaitHome().Expect(DialogId.DialogWebView).Click("すべて既読");
        game.Expect("データが更新されました").Click("OK").Expect(SceneId.TitleMain);
        Assert.Equal(1, PlayerPrefsData.LoginBonusFlag);

        // With normal replies again, closing the news finally brings the bonus, and only then does
        // the flag fall to 0.
        wire.Answers = null;
        game.Synced().Click("Start").AwaitHome().Expect(DialogId.DialogWebView).Click("閉じる").Expect(DialogId.DialogLoginBonus);
        game.SettleAtHome();
        Assert.Equal(0, PlayerPrefsData.LoginBonusFlag);
    }

    [Fact]
    public void Staying_at_home_keeps_the_last_lesson_page_open_and_unreported()
    {
        using var game = Journey.InTutorial(UserTutorial.TUTORIAL_STATE_GARAGE_END).Expect(DialogId.DialogTutorial);
        var wire = new Wiretap();

        // Declining to leave must bring the lesson back with its progress unchanged and nothing
        // sent to the server.
        game.Back().Click("いいえ").Expect(DialogId.DialogTutorial);
        Assert.Equal(UserTutorial.TUTORIAL_STATE_GARAGE_END, UserDataManager.Instance.UserTutorial.tutorial_id);
        Assert.Empty(wire.Calls);

        game.SkipTutorialPages().Synced();
        // Only the first request is compared, since others may follow the progress report.
        Assert.Equal(["user/tutorial/progress"], wire.Calls.Select(call => call.Path).Take(1));
    }
}
