/*
 * Runs the timetable event, in which a train has to cover each section in a target time, and
 * checks what the panels show against what the server stores. The table opens before a departure
 * and the result after a stop, so a test alternates ReadTable with a stop, and GoOn closes the
 * result and the table that follows it. Rows reads the table while it is still open. The line has
 * five stations and four sections, and it is driven back from its far end.
 */
using Marbello.Game.Events;
using Marbello.Game.Running;

namespace Marbello.Journeys;

public sealed class TimeTableTests
{
    /// <summary>With four middle cars its budget lasts the whole line.</summary>
    private const int LongDistanceTrain = 110501;

    private const int FirstSection = 301;

    /// <summary>
    /// Target times by section in the outward direction. The way back starts with the last entry,
    /// because it enters the line from the other end.
    /// </summary>
    private static readonly int[] Targets = [85, 85, 90, 80];

    [Fact]
    public void A_trip_with_a_just_stop_and_a_pass_ends_on_the_final_panel_and_another_train_drives_back()
    {
        using var game = Journey.AtEvent(EventKind.TimeTable, call => call.GiveFormation(LongDistanceTrain, middleCars: 4));
        game.Picture("timetable").Click("時刻表").Expect(DialogId.DialogTimeTableEvent).Picture("plain").Click("確認");
        ReadTable(game.StartEventRun(formationPages: 1)).StopOnTime(Targets[0]);
        game.Expect(DialogId.DialogTimeTableEventResult).Wait(10).Picture();
        // A stop exactly on the target earns 200 and counts as a record, as this section had no
        // earlier result.
        Assert.Superset(new HashSet<string> { "200", "定刻どおり！", "新記録" }, game.Texts.ToHashSet());

        // The train leaves station 2 and does not stop at 3; the wait ends when station 4 is next.
        // That leaves one section passed and one ended by a stop.
        GoOn(game).PullLever().Wait(20).Picture("timetable").DriveUntil(() => game.Train.GetNextStationName == "時計塔前駅");
        game.StopAtNextStation().ClickThrough(DialogId.DialogTimeTableEventResult, "次へ").Wait(1).Picture();
        // The passed section is found by its error of 99.99, which no other row may show, since
        // Single allows one match.
        var passed = Rows(game).Single(row => row.GetAll<Label>().Any(label => label.Text == "+ 99.99"));
        var section = passed.Section!;
        var stored = game.Server.Act(game.UserId, call => call.Player.RecordOf(call.OpenEvent()).TimeTable.Sections[section.section_id]);
        // The row ends at station 3, and both the panel and the stored section must mark the pass
        // as a record, being the first result there.
        Assert.Equal((3, true, true), (passed.StationId, section.new_record_error_range, stored.NewRecord));

        ReadTable(game).StopOnTime(Targets[3]).Expect(DialogId.DialogTimeTableEventResult);
        // At the terminus the trip ends first, so the train can be changed from the final panel
        // but not from this result.
        Assert.False(game.CanClick("編成を変える"));
        game.ClickThrough(DialogId.DialogTimeTableEventResult, "次へ").Wait(7).Expect("1 回目").Expect("2 回").Picture("final");

        game.Click("編成を変える").Expect(SceneId.RunTrainSelect).Click("前の編成").ChooseFormation().Depart();
        // The table now lists the stations from 5 down to 1, which shows that the new train starts
        // from the terminus.
        Assert.Equal([5, 4, 3, 2, 1], Rows(game).Select(row => row.StationId));
        ReadTable(game).StopOnTime(Targets[3]).Expect("定刻どおり！");
        Assert.Equal(4, game.Server.Act(game.UserId, call => call.Player.RecordOf(call.OpenEvent()).LastStationId));
    }

    [Fact]
    public void The_starter_train_keeps_every_target_time_with_one_repair_and_meets_the_hardest_goal()
    {
        using var game = Journey.AtEvent(EventKind.TimeTable);
        ReadTable(game.StartEventRun());
        GoOn(game.StopOnTime(Targets[0])).StopOnTime(Targets[1]);
        // The lever stays pulled with no stop until the game ends the run by a notice and returns
        // to the choice of train.
        GoOn(game).PullLever().DriveUntil(() => game.Dialog == DialogId.DialogOK_NonTitle).Click("OK");
        game.Expect(SceneId.RunTrainSelect);

        // The ten minutes are the repair, and they must pass before the train is chosen again. The
        // broken third section is then driven anew with its own target.
        game.Calendar.Advance(TimeSpan.FromMinutes(10));
        ReadTable(game.Wait(1).ChooseFormation().Depart()).StopOnTime(Targets[2]);
        GoOn(game).StopOnTime(Targets[3]).Expect("定刻どおり！");

        var goals = game.Server.Act(game.UserId, call => new MissionBoard(call).OfEvent(call.OpenEvent().EventId));
        Assert.Equal([3301, 3303, 3304, 3311], goals.Where(goal => goal.achieved == 1).Select(goal => goal.mission_id));
    }

    [Fact]
    public void Running_past_the_terminus_counts_as_late_and_the_same_train_turns_round()
    {
        // With 4 as the last station, the run begins on the final section and can overshoot the
        // terminus straight away.
        using var game = Journey.AtEvent(EventKind.TimeTable, call => call.Player.RecordOf(call.OpenEvent()).LastStationId = 4);

        ReadTable(game.StartEventRun()).PullLever().DriveUntil(() => game.Dialog == DialogId.DialogTimeTableEventResult);
        // One minute and 39.99 seconds is 99.99 seconds, the same cap that the result below shows
        // in seconds.
        Assert.Equal("+ 01 : 39.99", game.Find<SectionClock>().TimeText.Text);

        game.Expect(DialogId.DialogTimeTableEventResult).Click("次へ").Expect("+ 99.99 秒", seconds: 0).Picture("late");
        // The way back covers the same section, so it has the same target.
        GoOn(game.ClickThrough(DialogId.DialogTimeTableEventResult, "次へ")).StopOnTime(Targets[3]).Expect("定刻どおり！");
    }

    [Fact]
    public void A_stop_takes_the_mark_of_an_earlier_pass_off_its_section()
    {
        var passed = new SectionResult(EventScoring.MAX_ELAPSED_TIME, Sign: 0, Penalty: 1, NewRecord: false);
        // Stores a pass for the section before the game reads it, with the greatest error, one
        // penalty and no record.
        using var game = Journey.AtEvent(EventKind.TimeTable, call =>
            call.Player.RecordOf(call.OpenEvent()).TimeTable.Run(FirstSection, passed));
        // The first row is the starting station and has no section to check here; the second row
        // ends the first section.
        Assert.Equal(1, Rows(game.StartEventRun()).ElementAt(1).Section?.penalty);

        ReadTable(game).StopAtNextStation().ClickThrough(DialogId.DialogTimeTableEventResult, "次へ");

        var section = Rows(game).ElementAt(1).Section;
        // The pass was no record, so the first stop of the section is.
        Assert.True(section is { penalty: 0, new_record_error_range: true, error_range: > 0 });
        Assert.DoesNotContain("通過", game.Texts);
    }

    [Fact]
    public void A_change_of_train_posts_one_pause_however_often_the_result_is_pressed_while_the_screen_goes()
    {
        using var game = Journey.AtEvent(EventKind.TimeTable);
        ReadTable(game.StartEventRun()).StopOnTime(Targets[0]).Expect(DialogId.DialogTimeTableEventResult).Wait(10);
        var wire = new Wiretap();

        // Waits for the pause request to end while the result is still on screen. The buttons can
        // be pressed in that gap, which is where a second request could start.
        game.Click("編成を変える").Until(() => !ConnectionManager.Instance.IsConnectAPI<APIEventTimeTablePause>());
        Assert.True(game.CanClick("編成を変える") && game.CanClick("次へ"));
        game.Click("編成を変える").Click("次へ").Expect(SceneId.RunTrainSelect);

        Assert.Single(wire.Calls, call => call.Path == "event/timetable/pause");
    }

    [Fact]
    public void Next_pressed_while_the_result_grows_and_before_its_count_goes_on_at_once()
    {
        using var game = Journey.AtEvent(EventKind.TimeTable);
        // Until returns as soon as the result is the current dialog, without waiting for it to
        // finish growing.
        ReadTable(game.StartEventRun()).StopOnTime(Targets[0]).Until(() => game.Dialog == DialogId.DialogTimeTableEventResult);
        var result = game.Find<DialogTimeTableEventResult>();
        var next = result.GetAll<Label>().Single(label => label.Text == "次へ");

        // Eight frames later the dialog is still opening, which proves that the press below comes
        // early.
        Assert.False(game.Tick(8).Then(() => result.IsShowing));
        // Pressing the label's centre must close the result in the same frame, without first
        // completing the count.
        game.ClickAt(next.CanvasBounds.Center);
        Assert.True(result.IsClose);
        game.Expect(DialogId.DialogTimeTableEvent, seconds: 1);
    }

    private static IEnumerable<TimeTablePartsControll> Rows(Journey game) =>
        game.Expect(DialogId.DialogTimeTableEvent).Shown<TimeTablePartsControll>();

    private static Journey ReadTable(Journey game) => game.ClickThrough(DialogId.DialogTimeTableEvent, "確認");

    private static Journey GoOn(Journey game) => ReadTable(game.ClickThrough(DialogId.DialogTimeTableEventResult, "次へ"));
}
