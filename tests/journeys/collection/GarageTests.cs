/*
 * Plays the garage and its formation editor through in a running game: coupling and removing cars,
 * favourites, filters and orders, the lesson and the scrolling of a full garage. The tests first
 * give the account its cars or formations, then act through the screens. Row, Meters and Rarities
 * read the cells and sliders afresh at each call, so a state that is needed later has to be kept
 * in a variable. What was saved is checked in the shared UserDataManager, in some tests after a
 * restart.
 */
using System.Globalization;
using Marbello.Game.Collection;

namespace Marbello.Journeys;

public sealed class GarageTests
{
    private const int Minamo = 110201, Wakaba = 110301, Sumire = 110501, Express = 120301, Bullet = 130401;
    private const int WithTractor = 160301, Steam = 140201;
    /// <summary>
    /// An offset to the first id of a train: 110501 + 9 = 110510 is the rear car of Sumire, while +
    /// 1 and + 2 are middle cars.
    /// </summary>
    private const int Rear = 9;

    [Fact]
    public void A_new_formation_takes_middle_cars_until_it_is_full_and_is_kept_after_a_restart()
    {
        using var game = Journey.AtHome(call =>
        {
            call.Give(Sumire);
            call.Give(Sumire + Rear);
            call.Give(Sumire + 1, 3);
            call.Give(Sumire + 2, 2);
        });
        // Couples the two ends, which leaves the five middle cars of two kinds to be added by
        // hand.
        game.OpenGarage().CoupleFreeCars();
        Assert.True(game.Sees("残り3両") && game.Sees("+0</color>"));
        var before = Meters(game);

        // The fourth click finds no car of this kind left and adds nothing, so the row has 2 + 3 =
        // 5 cars.
        game.Click("つなぐ").Click("つなぐ").Click("つなぐ").Expect("残り0両").Click("つなぐ");
        Assert.Equal(5, Row(game).Count);
        game.Click("次の車両").Wait(0.4f).Click("つなぐ").Wait(0.4f).Picture();
        Assert.All(Meters(game).Zip(before), meter => Assert.True(meter.First > meter.Second));
        game.Click("つなぐ").Expect("編成は6両までです").Click("確認");

        game.Click("はずす", index: 1).Tick(2);
        // Taken before saving, to be compared with what the restarted game loads.
        var row = Row(game);
        game.Back().Click("保存する").Expect("編成を保存しました").Click("確認").Expect(SceneId.Garage).Expect("5 両");

        game.Restart().LogIn().ChoosePointRun().Click("次の編成").Expect(CarLook.SeriesOf(Sumire));
        var saved = UserDataManager.Instance.TrainFormationList._formationList.Values.Last();
        Assert.Equal(row, saved.MemberIds);
        // The car of the second kind was coupled last but stands right behind the front car.
        Assert.Equal(
            [Sumire, Sumire + 2, Sumire + 1, Sumire + 1, Sumire + Rear],
            row.Select(UserDataManager.Instance.FindTrainDataManager.FindObjectId));
    }

    [Fact]
    public void The_fourth_favourite_drops_the_first_and_a_released_formation_leaves_them()
    {
        using var game = Journey.AtHome(call =>
        {
            foreach (var group in (int[])[Express, Bullet, Steam, WithTractor])
                call.GiveFormation(group, middleCars: 2);
            // The worn formation comes last, at index 5, where the editor refuses to open.
            call.WearOut(call.GiveFormation(Sumire).SetId);
        });
        var cells = game.OpenGarage().Cells<GaragePartsControll>();
        // Fetches the cells again at each call, because the marks change and a release removes a
        // cell.
        bool[] Marks() => [.. game.Cells<GaragePartsControll>().Select(cell => cell.Reading().Split('|').Contains("お気に入り"))];

        game.Click(cells[4].Card());
        // Holding a cell marks it. There are three places, so marking the cells 0 to 3 in turn
        // pushes out cell 0.
        foreach (var cell in cells[..4])
            game.Hold(cell.Card(), 0.6f);
        Assert.Equal([false, true, true, true, false, false], Marks());
        game.Wait(0.3f).Picture();

        game.Click("編成する", index: 5).Expect(DialogId.DialogOK_NonTitle).Click("確認");
        game.Click("編成する", index: 2).Expect(SceneId.TrainFormation).Click("編成を解除").Click("確認").Expect(SceneId.Garage);
        game.Back().Expect(SceneId.HomeMain).Synced().Restart().LogIn().OpenGarage();
        // The formation at index 2 was a favourite. Two marks are left, and they stay with their
        // own formations although the later cells moved up.
        Assert.Equal([false, true, true, false, false], Marks());
    }

    [Fact]
    public void Filter_and_order_survive_a_visit_to_the_editor()
    {
        using var game = Journey.AtHome(call =>
        {
            foreach (var group in (int[])[Express, Bullet, Wakaba])
                call.GiveFormation(group);
        });
        game.OpenGarage().Click("絞り込み").Click("★3").Click("★5");
        // The filter for formations offers no vehicle types.
        Assert.False(game.Sees("車両タイプ"));
        game.Click("決定").Click("並べ替え").Expect(DialogId.DialogSort).Picture().Click("レアリティ順").Click("昇順と降順");
        Assert.Equal([5, 3], Rarities(game));

        game.Click("編成する").Expect(SceneId.TrainFormation).Back().Click("保存しない").Expect(SceneId.Garage);

        Assert.Equal([5, 3], Rarities(game));
        Assert.True(game.Sees("絞り込み ON") && game.Sees("レアリティ順"));
        game.Click("絞り込み").Click("リセット").Click("決定").Expect("絞り込み OFF");
        // Without the filter the two trains of one star come back, and the descending order by
        // rarity stays.
        Assert.Equal([5, 3, 1, 1], Rarities(game));
    }

    [Fact]
    public void Free_cars_have_a_cell_each_and_are_filtered_and_sorted_by_what_the_cells_show()
    {
        using var game = Journey.AtHome(call =>
        {
            foreach (var car in (int[])[Minamo + 1, Bullet, Bullet + Rear, Minamo + 1, Express + Rear, WithTractor])
                call.Give(car);
        });
        game.OpenGarage().Click("車両").Wait(0.5f).Picture("cars");
        // Two equal cars were given apart from each other; they get a cell each and stand side by
        // side.
        Assert.Equal([5, 5, 1, 1, 3, 4], Rarities(game));
        Assert.Contains(CarLook.NameOf(WithTractor + 11), game.Cells<GaragePartsControll>()[^1].Reading());

        game.Click("並べ替え").Click("所持数順").Click("昇順と降順");
        // Minamo + 1 is owned twice and so leads the descending order by number owned.
        Assert.Equal([1, 1], Rarities(game)[..2]);

        // Two rear cars are free, but the front car of Bullet is there too, so that one can be
        // coupled. Express + Rear is left as the one that can't.
        game.Click("絞り込み").Click("最後尾車").Click("できない").Wait(0.3f).Picture().Click("決定");
        var cell = Assert.Single(game.Until(() => game.Dialog == DialogId.None).Cells<GaragePartsControll>());
        game.Click(cell.Card()).Expect(DialogId.DialogTrainData).Expect("所持数:1").Expect(CarLook.SeriesOf(Express));
    }

    [Fact]
    public void A_tractor_leads_the_row_counts_towards_the_six_and_is_not_saved_as_a_car()
    {
        using var game = Journey.AtHome(call =>
        {
            call.GiveFormation(WithTractor, middleCars: 2);
            call.Give(WithTractor + 1, 2);
        });
        game.OpenGarage().Click("編成する", index: 1).Expect(SceneId.TrainFormation);
        // The tractor has no car id of its own; its cell carries the negative object id, here
        // -160312.
        Assert.Equal(-(WithTractor + 11), Row(game)[0]);

        // Four cars and the tractor fill five places, so the first click makes six and the second
        // is refused.
        game.Click("つなぐ").Click("つなぐ").Expect("編成は6両までです").Click("確認");
        // The garage counts five cars, as the tractor is left out.
        game.Click("保存").Click("確認").Expect(SceneId.Garage).Expect("5 両");
    }

    [Fact]
    public void The_lesson_leads_through_coupling_and_the_editor_back_home()
    {
        using var game = Journey.InTutorial(UserTutorial.TUTORIAL_STATE_GACHA_END, call =>
        {
            call.Give(Minamo);
            call.Give(Minamo + Rear);
        });
        game.SkipTutorialPages().FollowHand().Expect(SceneId.Garage).SkipTutorialPages().FollowHand().SkipTutorialPages();
        Assert.False(game.Wait(0.5f).Picture("lesson").CanClick("絞り込み"));

        game.FollowHand().Click("連結する").Click("編成へ").Expect(SceneId.TrainFormation);
        game.SkipTutorialPages().Expect(SceneId.HomeMain).SkipTutorialPages().Synced();

        Assert.False(UserDataManager.Instance.UserTutorial.IsTutorial);
        // The formation of the lesson comes on top of the one that the account starts with.
        Assert.Equal(2, UserDataManager.Instance.TrainFormationList._formationList.Count);
    }

    [Fact]
    public void The_editor_leaves_alone_a_back_action_that_the_next_screen_has_set()
    {
        using var game = Journey.AtHome();
        var editor = game.OpenGarage().Click("編成する").Expect(SceneId.TrainFormation).Find<TrainFormation>();
        var home = game.Find<HomeSceneSManager>();
        // Ends the editor by hand while its screen is still open, so that its back action is
        // cleared before another one is set.
        editor.OnEnd();
        Assert.Null(home._onClickBackButton);

        // Stands for the action of a following screen. When saving then leaves the editor, this
        // one must still be in place.
        var next = home._onClickBackButton = () => { };
        game.Click("保存").Click("確認").Expect(SceneId.Garage);
        Assert.Same(next, home._onClickBackButton);
    }

    [Fact]
    public void The_last_formation_cannot_be_released()
    {
        using var game = Journey.AtHome();
        game.OpenGarage().Click("ヘルプ").Expect(DialogId.DialogWebView).Click("閉じる").Until(() => game.Dialog == DialogId.None);
        // A new account has one formation, and the attempt to release it ends in a notice.
        game.Click("編成する").Click("編成を解除").Expect("最後の編成は解除できません").Click("確認").Expect(SceneId.Garage);

        Assert.Single(game.Cells<GaragePartsControll>());
        game.Back().Expect(SceneId.HomeMain);
    }

    [Fact]
    public void A_full_garage_scrolls_both_ways_in_order_on_ten_cells()
    {
        using var game = Journey.AtHome(call => call.FillGarage(2000));
        game.OpenGarage().Expect("<size=30>2000</size>両 / 2000両").Click("車両");
        var list = game.Find<ListView<GaragePartsControll>>();
        // The cells show the free cars in the order of this list, so a cell's position can be
        // turned into an index.
        var free = UserDataManager.Instance.FindTrainDataManager.GetNonFormationTrain();
        // An icon that is still loading in is partly transparent.
        bool IconIsFading() => game.Shown<ObjectIconImage>().Exists(icon => icon.Color.A < 1);

        game.Until(IconIsFading).Wait(1).Flick(new(300, 100), new(300, 450), frames: 2).Until(IconIsFading);
        // Short and very long ways in both directions, so that cells are reused forwards and
        // backwards and the ends are reached.
        foreach (var notches in (int[])[40, 900, -333, 5000, -70, -5000])
        {
            game.Scroll(list.WorldPosition.AsVector2(), notches).Wait(1);
            Assert.False(IconIsFading());
            // Two cells make a row: three rows down on the right is index 2 * 3 + 1 = 7.
            foreach (var cell in game.Cells<GaragePartsControll>())
            {
                // Rows are 7 units apart.
                var index = 2 * (int)MathF.Round(-cell.Offset.Y / (cell.Height + 7)) + (cell.Offset.X > 0 ? 1 : 0);
                Assert.Contains(CarLook.NameOf(free[index].object_id), cell.Reading().Split('|'));
                // Cells may wait a little outside the screen, at most two cell heights beyond one
                // edge and one beyond the other.
                Assert.InRange(cell.WorldPosition.Y, -2 * cell.Height, 640 + cell.Height);
            }
        }
        Assert.Equal(10, list.Cells.Count);
    }

    /// <summary>
    /// Cells are named after the id of their car, a tractor after a negative number, so the row can
    /// be compared with the saved member ids.
    /// </summary>
    private static List<int> Row(Journey game) =>
        game.Cells<FormationTrainObjectControll>().ConvertAll(cell => int.Parse(cell.Name, CultureInfo.InvariantCulture));

    private static List<float> Meters(Journey game) => game.Shown<Slider>().ConvertAll(meter => meter.Value);

    private static List<int> Rarities(Journey game) =>
        game.Cells<GaragePartsControll>().ConvertAll(cell => cell.GetAll<Stars>()[0].Count);
}
