/*
 * Plays the stamp rally by driving to stations, and opens its card directly for cases that driving
 * would hardly reach. A stop opens the effect, then the card that sets the stamp, then the result
 * with the points; a full card adds a notice and starts again empty. Tests that drive have to
 * close these dialogs in that order before the lever can be pulled. Cells are looked up only after
 * their card is open, because the pages are built later than the dialog.
 */
using Marbello.Game.Events;

namespace Marbello.Journeys;

public sealed class StampRallyTests
{
    private const int FarthestTrain = 130401;
    private const int CruisingNotch = 2;

    [Fact]
    public void A_stop_on_the_second_map_scrolls_to_its_stamp_and_the_last_stamp_brings_an_empty_card()
    {
        using var game = Journey.AtEvent(EventKind.StampRally, call =>
        {
            call.GiveFormation(150101, middleCars: 2);
            call.GiveEventPoints(12_340);
            var record = call.Player.RecordOf(call.OpenEvent());
            // Stations 7 and 9 are missing from the eleven, so the record stands at 9 stamps. With
            // station 6 as the last stop, 7 is the next one to earn.
            record.Stamps.UnionWith([1, 2, 3, 4, 5, 6, 8, 10, 11]);
            (record.TotalStamps, record.LastStationId) = (9, 6);
        });
        game.Click("スタンプ帳").Expect("9/11").Wait(1.1f).Picture().ClickThrough(DialogId.DialogEventStampRally, "閉じる");
        game.StartEventRun(formationPages: 1, left: false).PullLever().Wait(5).Picture("stamps");
        // The loading screen marks the change to the second map, and the stop may follow only when
        // the run is back on screen.
        game.DriveUntil(() => game.Screen == SceneId.MapLoading).Expect(SceneId.TrainRunning);

        game.StopAtNextStation().Expect(DialogId.DialogEventStampRallyEffect).Wait(1.3f).Picture();
        var card = game.Expect(DialogId.DialogEventStampRally).Expect("10/11").Find<ScrollView>();
        // The card makes a page for each map in a frame of its own.
        EventStampRallyStationBase? Cell() =>
            card.GetAll<EventStampRallyStationBase>().SingleOrDefault(place => place.Station.station_id == 7);
        var cell = game.Until(() => Cell() is not null, seconds: 0.1f).Then(Cell)!;
        // The card starts at its top with the new stamp still missing. Both are read before the
        // animation, so that the scroll and the stamp can be seen to happen afterwards.
        Assert.Equal((false, 0), (cell.IsStamped, card.ContentPosition.Y));
        game.Until(() => cell.IsStamped).Wait(1).Picture("stamped");
        Assert.Equal(card.Range.Y, card.ContentPosition.Y);
        // Zero seconds catches the old total before it counts up to the new one.
        game.Click("閉じる").Expect(DialogId.DialogEventStampRallyResult).Expect("12340", seconds: 0);
        game.Wait(2.5f).Picture().Click("OK").Expect(DialogId.None);

        // Station 8 already has its stamp, so the drive goes on until the station for the last
        // missing one is next.
        game.PullLever().DriveUntil(() => game.Train.GetNextStationName == "灯台下駅").StopAtNextStation();
        game.Expect("11/11").ClickThrough(DialogId.DialogEventStampRally, "閉じる").Expect(DialogId.DialogEventStampRallyResult);
        // The first OK brings the count to its end at once, and the second closes the result. The
        // two stops together add 200 to the 12,340 points.
        game.Click("OK").Expect("12,540", seconds: 0).Click("OK").Expect(DialogId.DialogOK).Expect("スタンプ帳 完成！").Click("OK");
        game.Click("スタンプ帳").Expect("0/11").Wait(1).Picture("empty");
        // The card is back at 0 of 11, but the total of stamps ever collected stays: 9 at the
        // start and 2 from this run.
        Assert.Contains("11", game.Texts);
        Assert.DoesNotContain(game.Shown<EventStampRallyStationBase>(), place => place.IsStamped);
    }

    [Fact]
    public void A_newcomer_fills_the_whole_card_by_driving_with_a_pause_on_the_way()
    {
        using var game = Journey.AtEvent(EventKind.StampRally, call => call.GiveFormation(FarthestTrain, middleCars: 4));
        game.StartEventRun(formationPages: 1).Click("全体図").Expect(DialogId.DialogRunningWholeView).Picture("stamps").Click("戻る");

        // One round is one stamp, and the count on the card has to match the round, so a lost or
        // doubled stamp fails at the station where it happens.
        for (var stamps = 1; stamps <= 11; stamps++)
        {
            game.Expect(DialogId.None).PullLever(CruisingNotch);
            // The first station's stamp comes last, since the run leaves from there. It is reached
            // by a branch that has to be chosen on the way.
            if (stamps == 11)
                TakeTheBranchToTheFirstStation(game);
            // The screen and map checks come first, so the train's station data is not read while
            // a map is being changed.
            game.DriveUntil(() =>
                game.Screen == SceneId.TrainRunning && !game.Field.IsMapMove
                && game.Train is { NextStationRailData: not null, EventStampStopStationFlag: true });
            game.StopAtNextStation(CruisingNotch).Expect($"{stamps}/11").ClickThrough(DialogId.DialogEventStampRally, "閉じる");
            game.ClickThrough(DialogId.DialogEventStampRallyResult, "OK");
            // After three stamps the run is broken off between stations and started again. The
            // next round still expects 4, so the pause must keep what was collected.
            if (stamps == 3)
                game.PullLever(CruisingNotch).Wait(5).Click("戻る").Click("はい").ChooseFormation().Depart(left: false);
        }

        game.Expect("スタンプ帳 完成！");
        var goals = game.Server.Act(game.UserId, call => new MissionBoard(call).OfEvent(call.OpenEvent().EventId));
        Assert.Equal([3201, 3202, 3211], goals.Where(goal => goal.achieved == 1).Select(goal => goal.mission_id));
    }

    [Fact]
    public void A_card_closes_when_its_page_has_no_such_station_to_stamp()
    {
        using var game = Journey.AtEvent(EventKind.StampRally);

        game.Then(() =>
        {
            // No station has layout -1, so the card finds nothing to stamp. The wait leaves time
            // for a stamp to show up wrongly, and the card must still close.
            DialogEventStampRally.Open(CurrentEvent.Run.EventStampRallyData, CurrentEvent.Stations[^1].map_id, layoutId: -1);
            return game;
        }).Expect(DialogId.DialogEventStampRally).Wait(3);

        Assert.DoesNotContain(game.Shown<EventStampRallyStationBase>(), place => place.IsStamped);
        game.Click("閉じる").Expect(DialogId.None);
    }

    [Fact]
    public void A_card_stamps_every_station_at_the_layout_and_once_opened_again_keeps_its_stations_without_stamps()
    {
        using var game = Journey.AtEvent(EventKind.StampRally);
        object? record = null;
        var card = game.Then(() =>
        {
            var mapId = CurrentEvent.Stations[0].map_id;
            MasterEventStationName Place(int id, int layoutId, string name) =>
                new() { event_id = CurrentEvent.Id, station_id = id, map_id = mapId, layout_id = layoutId, name = name };
            DialogController.Instance.CreateDialog(
                DialogId.DialogEventStampRally,
                new DialogEventStampRally.OpenParam
                {
                    _stationList = [Place(1, 50, "北口駅"), Place(2, 51, "中町駅"), Place(3, 50, "南口駅")],
                    _stationInfoList = [.. Enumerable.Range(1, 3).Select(id => new EventStampRallyData.StampData { station_id = id, stamp = 1 })],
                    _mapId = mapId,
                    _layoutId = 50,
                    _totalStamp = 7,
                },
                closed => record = closed);
            return game.Expect(DialogId.DialogEventStampRally).Find<DialogEventStampRally>();
        });
        var places = game.Shown<EventStampRallyStationBase>();
        Assert.Equal([false, true, false], places.Select(place => place.IsStamped));
        game.Until(() => places.All(place => place.IsStamped)).Wait(1);

        game.Then(() =>
        {
            // Closing is called directly, so the callback's record can be awaited. The full card
            // then opens again as a new dialog with the same names and total, but without stamps.
            card.CloseDialogComplete(null);
            return game;
        }).Until(() => record is not null).Expect(DialogId.DialogEventStampRally).Expect("0/3").Wait(1);

        Assert.True(record is DialogEventStampRally.CloseParam { _allGet: true });
        Assert.Superset(new HashSet<string> { "北口駅", "中町駅", "南口駅", "7" }, game.Texts.ToHashSet());
        Assert.DoesNotContain(game.Shown<EventStampRallyStationBase>(), place => place.IsStamped);
        game.Click("閉じる").Expect(DialogId.None);
    }

    private static void TakeTheBranchToTheFirstStation(Journey game) =>
        game.DriveUntil(() => game.Screen == SceneId.MapLoading).Expect(SceneId.TrainRunning).Click("ひだり");
}
