/*
 * Plays the draws through in a running game: paying, the presentation, the result pages and list,
 * and what the winnings are then good for in the garage and the editor. Many tests draw through
 * the screens and compare them with Drawn, the result list kept in the shared UserDataManager.
 * Others fill that list themselves and open the dialog through Open, which fixes the outcome; the
 * list has to be filled before the dialog opens. Tests that restart the game check that what was
 * paid or saved is still so after a new login.
 */
using Marbello.Engine.Audio;
using Marbello.Game.Collection;

namespace Marbello.Journeys;

public sealed class GachaTests
{
    private const int Tickets = ItemIds.FreeTickets, Coins = ItemIds.BonusPoints;
    /// <summary>
    /// Rear is no id but an offset to the first car of a train: 110301 + 9 = 110310 is the other
    /// end of Wakaba.
    /// </summary>
    private const int Wakaba = 110301, Hoshikage = 130401, Straight = 210001, Rear = 9;

    private static UserDataManager User => UserDataManager.Instance;

    /// <summary>
    /// Looked up anew at each use, so after a further draw it gives the new result.
    /// </summary>
    private static List<GachaResultData> Drawn => User.GachaResult._gachaResultList;

    [Fact]
    public void Ten_draws_are_paid_shown_page_by_page_and_listed_and_going_back_never_replays_them()
    {
        // The account starts with 20 tickets, so this makes 200. Ten draws of the express gacha
        // cost 60, which leaves 140 after the first round and 80 after the second.
        using var game = Journey.AtHome(call => call.Give(Tickets, 180));
        game.OpenGacha().Picture().Click("提供割合").Expect("オールスターガチャの提供割合").Wait(0.3f).Picture("odds").Click("閉じる");
        game.Until(() => game.Dialog == DialogId.None).ShowGacha("プレミアム編成ガチャ").Picture("premium");
        game.ShowGacha("特急・超特急ガチャ").Picture("express").Click("10回引く").Expect("（200 → <color=#DD4A3C>140<");
        game.Expect(DialogId.DialogYesNo).Picture("draw").Click("決定").Expect(DialogId.DialogGachaPerformance, 30);
        // A draw can bring several cars. Those with the same set_group belong to one draw and
        // share one page.
        var sets = Drawn.GroupBy(car => car.set_group).ToList();
        Assert.Equal(10, sets.Count);

        game.Expect(DialogId.DialogGachaResult);
        HashSet<int> seen = [];
        foreach (var set in sets)
        {
            // ToList runs Add for all cars of the set before Contains looks for the first one.
            // Without it the search would stop at its match, the set's other cars would stay out
            // of seen, and a later repeat of them would count as new.
            var isNew = set.Where(car => seen.Add(car.object_id)).ToList().Contains(set.First());
            var page = game.AwaitPage().Shown<GachaResultParts>().Single();
            Assert.StartsWith(CarLook.NameOf(set.First().object_id), page.GetAll<GachaPartsTrain>()[0].Reading().Split('|')[1]);
            Assert.Equal(isNew, page.SetTrainCreateRoot[0].Reading().Contains("NEW"));
            // Pages that were turned have to be removed on the way; otherwise they would pile up
            // to ten.
            Assert.InRange(game.Find<DialogGachaResult>().GetAll<GachaResultParts>().Count(each => !each.IsDoomed), 1, 4);
            game.Click("次へ");
        }

        game.Until(() => game.Dialog != DialogId.DialogGachaResult).DeclineGarage().Picture();
        // The closing list has an entry for each car, unlike the pages, which have one for each
        // set.
        Assert.Equal(Drawn.Count, game.Find<GachaResult>().GetAll<GachaPartsTrain>().Count);
        Assert.Equal(528, game.Shown<GachaPartsTrain>()[0].Width);
        Assert.Contains("140", game.Texts);

        game.Click("もう一度").Expect("（140 → ").Click("決定");
        game.SkipPresentation().DeclineGarage().Click("戻る").Expect(SceneId.Gacha).Synced().Wait(0.6f);
        Assert.Contains("80", game.Texts);
        // The gacha that was drawn from is still selected on return, not the first of the list.
        Assert.Equal("特急・超特急ガチャ", game.Shown<GachaSelectButtonControll>().Single(side => side.IsSelected).Text);
        game.Click("戻る").Expect(SceneId.HomeMain);
    }

    [Fact]
    public void Back_from_the_result_a_list_that_comes_after_the_change_opens_at_its_top()
    {
        using var game = Journey.AtHome(call => call.Give(Tickets, 180));
        game.OpenGacha().ShowGacha("特急・超特急ガチャ").Click("10回引く").Expect(DialogId.DialogYesNo).Click("決定");
        // The lag is set after Synced, so it holds back the jobs that the way back starts. The
        // gacha screen then opens before its list is there.
        game.SkipPresentation().DeclineGarage().Synced().Host.Jobs.LagTicks = 300;

        game.Click("戻る").Expect(SceneId.Gacha);
        Assert.Empty(game.Shown<GachaSelectButtonControll>());

        game.Host.Jobs.LagTicks = 0;
        game.Synced().Wait(0.6f);
        // With the list arriving late, the earlier choice is not restored and the first gacha is
        // selected.
        Assert.Equal("オールスターガチャ", game.Shown<GachaSelectButtonControll>().Single(side => side.IsSelected).Text);
    }

    [Fact]
    public void The_lesson_gives_a_train_that_can_be_coupled_and_leads_home()
    {
        using var game = Journey.InTutorial(UserTutorial.TUTORIAL_STATE_PRESENT_END);
        game.FollowHand().Expect(SceneId.Gacha).Synced().Wait(0.5f).Picture("lesson");
        // During the lesson the odds, the ten draws and the other gacha are locked.
        Assert.False(game.CanClick("提供割合") || game.CanClick("10回引く") || game.CanClick("ジオラマガチャ"));

        game.DrawInLesson();

        var find = User.FindTrainDataManager;
        Assert.Equal(UserTutorial.TUTORIAL_STATE_GACHA_END, User.UserTutorial.tutorial_id);
        // Asks whether the drawn car can form a train with the cars that are still free, which the
        // next step of the lesson needs.
        Assert.True(find.GetFormationFlag(Drawn[0].object_id, find.GetNonFormationTrain()));
    }

    [Fact]
    public void A_full_set_is_coupled_in_the_garage_lengthened_to_six_cars_and_kept_after_a_restart()
    {
        using var game = Journey.AtHome();
        // The 20 tickets at the start are too few for ten draws, but they pay for the single
        // premium draw below.
        game.OpenGacha().Click("10回引く").Expect("きっぷが足りません").Expect(DialogId.DialogOK).Picture("shortage").Click("戻る");
        game.Until(() => game.Dialog == DialogId.None).ShowGacha("プレミアム編成ガチャ").Click("1回引く").Click("決定");
        game.Expect(DialogId.DialogGachaResult, 30).AwaitPage().Expect("6両フルセット！").Picture("set");
        // A set of six cars shows just its two ends on the page.
        Assert.Equal(2, game.Find<DialogGachaResult>().GetAll<GachaPartsTrain>().Count);
        var series = CarLook.SeriesOf(Drawn[0].object_id);

        game.Click("次へ").Click("車庫へ").Expect(SceneId.Garage).CoupleFreeCars().Expect(series);
        // ConvertAll copies the numbers, so they keep the state before the train is lengthened,
        // whatever the sliders do later.
        var meters = game.Shown<Slider>().ConvertAll(meter => meter.Value);
        // Couples a car while the chosen kind has some left and otherwise turns to the next kind.
        // The twelve tries keep the loop from running on when the row does not grow.
        for (var tries = 0; game.Cells<FormationTrainObjectControll>().Count < Limits.FormationLength && tries < 12; tries++)
            (game.Sees("残り0両") ? game.Click("次の車両").Wait(0.4f) : game.Click("つなぐ")).Tick(2);
        Assert.All(game.Shown<Slider>().Zip(meters), meter => Assert.True(meter.First.Value > meter.Second));
        game.Click("つなぐ").Expect("編成は6両までです").Click("確認").Until(() => game.Dialog == DialogId.None);

        game.Click("保存").Click("確認").Expect(SceneId.Garage).Expect("6 両").Click("戻る").Expect(SceneId.HomeMain);
        // The new formation is the last of the list. Its member ids are compared after the
        // restart, order included.
        var saved = User.TrainFormationList._formationList.Values.Last().MemberIds;
        game.ChoosePointRun().Expect("2 / 2").Expect(series);
        game.Restart().LogIn().ChoosePointRun().Click("次の編成").Expect(series);
        Assert.Equal(saved, User.TrainFormationList._formationList.Values.Last().MemberIds);
        Assert.Equal(Limits.FormationLength, saved.Count());
    }

    [Fact]
    public void A_train_opens_the_boxes_of_a_coin_draw_from_right_to_left_and_the_pieces_can_be_laid()
    {
        using var game = Journey.AtHome(call => call.Give(Coins, 500));
        // Counted before the draw, because the account can already own spare pieces.
        var before = SparePieces();
        game.OpenGacha().ShowGacha("ジオラマガチャ").Picture("diorama").Click("11回引く").Click("決定");
        var boxes = game.Expect(DialogId.DialogGachaBCPerformance, 30).Shown<GachaBCObj>();
        Assert.Equal(11, boxes.Count);

        // Stops the train halfway, with at least six boxes opened and some still closed.
        game.Until(() => boxes.Count(box => box.IsEffectStart) >= 6, 30).Wait(0.5f).Picture().ClickAt(Screen.Center);
        // The leftmost opened box has to lie to the right of the rightmost closed one. Both groups
        // need a member, because Min and Max throw on an empty sequence.
        Assert.True(boxes.Where(box => box.IsEffectStart).Min(box => box.X)
            > boxes.Where(box => !box.IsEffectStart).Max(box => box.X));
        game.Click("スキップ").Expect("クリックで次へ", 4).ClickAt(Screen.Center)
            .Until(() => game.Dialog == DialogId.None).Wait(0.3f).Picture("pieces");

        Assert.Contains("500", game.Texts);
        // A result can stand for several pieces, so the sum of num is added and not the number of
        // results.
        Assert.Equal(before + Drawn.Sum(piece => piece.num), SparePieces());

        // Max throws if the draw brought no structure, so the test relies on at least one among
        // the eleven results.
        var structure = Drawn.Where(piece => piece.type == ObjectTypes.Structure).Max(piece => piece.object_id);
        var tool = game.Back().Expect(SceneId.Gacha).Synced().Back().SettleAtHome().OpenEditor().Click("建物").Editor.Structures;
        game.Click("建てる").Wait(1);
        // The piece may be on a later page, or its cell may exist but lie out of reach, so the
        // pages are turned until it can be clicked.
        while (tool.CellOf(structure) is not { } cell || !game.CanClick(cell.Frame.Name))
            game.Click("次のページ").Wait(1);
        game.Click(tool.CellOf(structure)?.Frame.Name ?? "").Wait(0.5f);
        Assert.True(game.Dialog == DialogId.None && game.CanClick("設置"), "The editor offers to sell the piece, not to lay it.");
    }

    [Fact]
    public void A_nearly_full_garage_warns_and_cars_beyond_its_room_become_coins()
    {
        using var game = Journey.AtHome(call =>
        {
            call.Give(Tickets, 100);
            // Leaves room for three cars, so ten draws are sure to overfill the garage.
            call.FillGarage(Limits.GarageBaseCapacity - 3);
        });
        game.OpenGacha().Click("10回引く").Expect(DialogId.DialogYesNo).Wait(0.3f).Picture("garage").Click("このまま引く").Click("決定").SkipPresentation();
        game.Expect($"ボーナスコイン {User.GachaResult.getBonusCoin}枚になりました").Click("確認");
        // The result keeps the three cars that found room; the others became coins and are not in
        // the list.
        Assert.Equal((3, Limits.GarageBaseCapacity), (Drawn.Count, User.PossessionData._userTrainList.Count));

        // With no room left at all, the next attempt leads to the shop page for a larger garage.
        game.DeclineGarage().Click("もう一度").Expect(DialogId.DialogYesNo).Click("拡張する").Expect(SceneId.ShopMain);
        game.Expect("車庫の拡張");
        game.Click("戻る").Expect(SceneId.HomeMain);
    }

    [Fact]
    public void Giving_up_on_a_roll_keeps_the_tickets_and_leaves_the_draw_button_locked()
    {
        using var game = Journey.AtHome();
        game.OpenGacha().Click("1回引く").Click("決定").SkipPresentation().DeclineGarage();
        // Backing out of the question leaves the button usable, in contrast to giving up on a roll
        // below.
        game.Click("もう一度").Click("戻る").Until(() => game.Dialog == DialogId.None).Click("もう一度");
        // From here the server does not answer, so the roll keeps trying until the offer to give
        // up appears, which can take long.
        game.World.Stop();

        game.Click("決定").Click("あきらめる", seconds: 120).Until(() => game.Dialog == DialogId.None).Click("もう一度").Wait(0.5f);

        // The last click on the draw button opened no dialog, so the button is locked.
        Assert.Equal((SceneId.GachaResult, DialogId.None), (game.Screen, game.Dialog));
        // The server has to run again before the new login.
        game.World.Resume();
        game.Restart().LogIn();
        // The first draw took 5 of the 20 tickets, and the abandoned roll took none.
        Assert.Equal(15, User.UserData._userData.GetAllTicket);
    }

    [Fact]
    public void A_draw_tells_of_each_lost_attempt_under_its_presentation_and_one_OK_closes_every_notice()
    {
        using var game = Journey.AtHome();
        var losses = 0;
        // The path is compared first, so other calls do not raise the count. The first two replies
        // to a roll are lost and the third one arrives.
        _ = new Wiretap { LosesReply = call => call.Path == "gacha/roll" && losses++ < 2 };

        game.OpenGacha().Click("1回引く").Click("決定").SkipPresentation().Wait(0.6f);
        Assert.Equal([DialogId.DialogOK, DialogId.DialogOK], game.Dialogs);
        Assert.Equal(2, game.Texts.Count(text => text == "The reply was lost."));

        game.Click("OK").Until(() => game.Dialog == DialogId.None).Restart().LogIn();
        // Three attempts are paid once: 20 - 5 = 15.
        Assert.Equal(15, User.UserData._userData.GetAllTicket);
    }

    [Fact]
    public void Each_rarity_has_a_longer_movie_and_a_missing_one_waits_for_a_press()
    {
        using var game = Journey.AtHome().OpenGacha();
        float[] lengths = [3.2f, 3.6f, 4, 4.5f, 5];
        foreach (var (index, length) in lengths.Index())
        {
            // Index counts from 0, rarities with a movie from 1.
            var rarity = index + 1;
            // The waits add up to the length of the movie: 0.6 + 1.2 + (length - 1.8).
            Play(rarity).Wait(0.6f).Picture($"{rarity}_tunnel")
                .Wait(1.2f).Picture($"{rarity}_arrival").Wait(length - 1.8f).Picture($"{rarity}");
            Assert.Contains(
                game.Host.Get<AudioSystem>().Played, clip => clip.EndsWith($"rarity{rarity}", StringComparison.Ordinal));
            // The dialog closes between 0.9 and 1.2 s after that length. For rarity 1 it is open
            // at 4.1 s and gone at 4.4 s.
            Assert.Equal(DialogId.DialogGachaPerformance, game.Wait(0.9f).Dialog);
            Assert.Equal(DialogId.None, game.Wait(0.3f).Dialog);
        }

        // Rarity 0 has no movie. Ten seconds are longer than the longest one, so the dialog is
        // really waiting for the click.
        Assert.Equal(DialogId.DialogGachaPerformance, Play(0).Wait(10).Dialog);
        Assert.Equal(DialogId.None, game.ClickAt(Screen.Center).Tick(3).Dialog);

        Journey Play(int rare) =>
            Open(game, DialogId.DialogGachaPerformance, new DialogGachaPerformance.OpenParam { rare = rare });
    }

    [Fact]
    public void The_top_rarity_turns_the_background_gold_and_a_piece_gets_no_page()
    {
        using var game = Journey.AtHome().OpenGacha();
        // Three results in three groups, the middle one a piece of track. As a piece gets no page,
        // the counter has to read 1 / 2.
        Drawn.AddRange(new[] { Hoshikage, Straight, Wakaba + Rear }
            .Select((id, i) => new GachaResultData { object_id = id, set_group = i }));
        var backdrop = Open(game, DialogId.DialogGachaResult).Find<ResultBackdrop>();

        // The background is still plain at 2.25 s and partly gold a quarter of a second later, so
        // the change is caught while it runs.
        Assert.Equal(0, game.Wait(1 + 1.25f).Expect("1 / 2", 0).Find<ResultBackdrop>().Gold);
        Assert.InRange(game.Wait(0.25f).Find<ResultBackdrop>().Gold, 0.3f, 1);
        game.AwaitPage().Picture("rarity5");
        Assert.Equal(1, backdrop.Gold);

        // The first press turns the page and the second hurries it: a third of 1.1 s.
        game.ClickAt(Screen.Center).ClickAt(Screen.Center).Wait(0.45f);
        Assert.True(game.Find<DialogGachaResult>().IsWaiting);
        // The second page shows a car of lower rarity, so the gold has to be gone again.
        Assert.Equal(0, backdrop.Gold);
        game.Picture().Click("次へ").Until(() => game.Dialog == DialogId.None);
    }

    [Fact]
    public void A_set_page_shows_its_two_ends_each_marked_new_by_its_own_book_entry()
    {
        using var game = Journey.AtHome().OpenGacha();
        var group = User.FindTrainDataManager.GetTrainGroup(Wakaba);
        // The middle cars are added a second time after the whole group and the list is cut at
        // six, so that a shorter group fills a set. The results share the default set_group and
        // thus one page.
        Drawn.AddRange(group.Concat(group[1..^1]).Take(Limits.FormationLength)
            .Select(id => new GachaResultData { object_id = id, type = ObjectTypes.Train }));
        (User.GetUserBookDataObjectID(Wakaba)!.open_flag, User.GetUserBookDataObjectID(Wakaba + Rear)!.open_flag) = (false, true);

        var page = Open(game, DialogId.DialogGachaResult).AwaitPage().Expect("6両フルセット！").Shown<GachaResultParts>().Single();

        var cards = page.SetTrainCreateRoot.Select(slot => slot.Reading()).ToList();
        // The front car's book entry is closed and the rear car's is open, so one mark for the
        // whole set would fail here.
        Assert.Equal((true, false), (cards[0].Contains("NEW"), cards[1].Contains("NEW")));
        Assert.StartsWith(CarLook.NameOf(Wakaba), cards[0].Split('|')[1]);
        Assert.StartsWith(CarLook.NameOf(Wakaba + Rear), cards[1].Split('|')[1]);
    }

    [Fact]
    public void Eager_clicks_in_the_first_second_start_one_slide_only()
    {
        using var game = Journey.AtHome().OpenGacha();
        Drawn.AddRange(Enumerable.Range(0, 3).Select(i => new GachaResultData { object_id = Wakaba, set_group = i }));

        // Both clicks come while the first page is still sliding in. They must neither turn the
        // page nor start the slide, and its jingle, again.
        Open(game, DialogId.DialogGachaResult).Tick(3).ClickAt(Screen.Center).ClickAt(Screen.Center).Wait(4);

        Assert.True(game.Find<DialogGachaResult>().IsWaiting && game.Sees("1 / 3"));
        Assert.Single(game.Host.Get<AudioSystem>().Played, clip => clip.Contains("Jingle_001", StringComparison.Ordinal));
    }

    [Fact]
    public void Hurrying_a_hurried_page_out_makes_no_sound_again_and_the_dialog_still_closes()
    {
        using var game = Journey.AtHome().OpenGacha();
        Drawn.Add(new GachaResultData { object_id = Wakaba, type = ObjectTypes.Train });
        var sound = game.Host.Get<AudioSystem>();

        // The page was hurried in already.
        Open(game, DialogId.DialogGachaResult).Tick(3).ClickAt(Screen.Center).AwaitPage().ClickAt(Screen.Center).Tick(2);
        // Clears the record, so that the check below sees what the next click plays and not the
        // sounds of the earlier ones.
        sound.ForgetPlayed();
        game.ClickAt(Screen.Center).Tick(2);

        Assert.DoesNotContain(sound.Played, clip => clip.Contains(nameof(SimpleAudioManager.SEType.Decision), StringComparison.Ordinal));
        game.Until(() => game.Dialog == DialogId.None, 2);
    }

    [Fact]
    public void The_box_train_arrives_although_its_first_frames_have_no_duration()
    {
        using var game = Journey.AtHome().OpenGacha();
        var draw = new DialogGachaBCPerformance.OpenParam { _resultDataList = [new() { object_id = Straight, type = 2 }] };
        Open(game, DialogId.DialogGachaBCPerformance, draw);
        // Ten frames pass in which no time does. A movement that divides by the frame time would
        // get no usable number here, and the train would not arrive.
        for (var frame = 0; frame < 10; frame++)
            game.Host.Tick(0);

        game.Expect("クリックで次へ", 7).ClickAt(Screen.Center).Until(() => game.Dialog == DialogId.None);
    }

    /// <summary>
    /// Opens a dialog without a draw before it. The result dialog takes its content from Drawn, the
    /// two presentations from param.
    /// </summary>
    private static Journey Open(Journey game, DialogId dialog, object? param = null)
    {
        DialogController.Instance.CreateDialog(dialog, param, startEffect: dialog != DialogId.DialogGachaResult);
        return game;
    }

    /// <summary>
    /// Counts the rails and structures that are owned but not laid.
    /// </summary>
    private static int SparePieces() =>
        User.PossessionData._userRailList.Concat(User.PossessionData._userStructureList).Sum(kind => kind.remain_count);
}
