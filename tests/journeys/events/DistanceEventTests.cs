/*
 * Drives the distance event up to its stops and follows what a stop sets off. The stop bonus
 * dialog posts event/stop, and the result dialog then counts the new total. A Wiretap records
 * these calls and in some tests answers them itself, while LagTicks keeps a reply waiting.
 * Standing reads the server's record, against which the figures on the screen are checked.
 */
using System.Text.RegularExpressions;
using Marbello.Game.Events;

namespace Marbello.Journeys;

public sealed class DistanceEventTests
{
    [Fact]
    public void The_second_result_counts_on_from_the_first_and_reaches_the_goal()
    {
        using var game = Journey.AtEvent(EventKind.Distance, call =>
        {
            call.GiveFormation(120101, middleCars: 2);
            // 1,300 metres short of the goal of 30,000, so that the first stop falls short of it
            // and the second reaches it.
            call.Player.RecordOf(call.OpenEvent()).Metres = 28_700;
            call.Record(Deed.EventDistance(call.OpenEvent().EventId, 28_700));
        });
        game.Expect("28,700m").StartEventRun(formationPages: 1).PullLever().Wait(20).Expect("駅2").Picture("distance");

        game.StopAtNextStation().Expect(DialogId.DialogEventDistanceStopBonus).Wait(4).Picture().Click("確認");
        var course = game.Expect(DialogId.DialogEventDistanceResult).Wait(4).Picture().Find<CourseGauge>();
        var first = Standing(game);
        // The lower bound is 0.96: the stop must have added at least 100 metres to the 28,700. The
        // upper bound keeps it short of the goal.
        Assert.InRange(course.Progress, 28_800 / 30_000f, 0.999f);
        // The last text is the way still to go: at 29,000 metres it would read 1,000m. Other texts
        // may be there too.
        Assert.Superset(
            new HashSet<string> { "×1.7", $"{first.Points:#,0}", $"{30_000 - first.Metres:#,0}m" }, game.Texts.ToHashSet());

        game.Click("OK").Expect(DialogId.None).StopAtNextStation().ClickThrough(DialogId.DialogEventDistanceStopBonus, "確認");
        // Read as soon as the dialog is open, when the count must still stand at the first
        // result's total.
        Assert.Contains($"{first.Points:#,0}", game.Expect(DialogId.DialogEventDistanceResult).Texts);
        // Zero seconds, because the click on OK has to finish the count at once.
        game.Click("OK").Expect("CLEAR", seconds: 0).Wait(0.5f).Picture("clear");
        Assert.Equal(1, game.Find<CourseGauge>().Progress);
        Assert.Contains($"{Standing(game).Points - first.Points:#,0}", game.Texts);
    }

    [Fact]
    public void A_run_that_passes_a_station_and_is_paused_loses_neither_metres_nor_points()
    {
        using var game = Journey.AtEvent(EventKind.Distance);
        // Passes the second station without stopping and pauses on the way to the third.
        game.StartEventRun().PullLever().DriveUntil(() => game.Sees("駅3")).Wait(3);

        game.Click("戻る").Click("はい").Expect(SceneId.RunTrainSelect);
        var paused = Standing(game);
        game.ChooseFormation().Depart().Expect($"{paused.Metres:#,0}");
        // Both the last station passed and the points not yet paid out must survive the pause; the
        // panel takes them up again.
        Assert.Equal((2, paused.PointStock), (paused.LastStationId, game.Cab.Panel.Points));

        game.StopAtNextStation().ClickThrough(DialogId.DialogEventDistanceStopBonus, "確認");
        game.ClickThrough(DialogId.DialogEventDistanceResult, "OK");
        // The stop at the third station empties the stock into the points, and its own bonus
        // brings more than 600 on top.
        Assert.True(Standing(game) is { LastStationId: 3, PointStock: 0 } end && end.Points > paused.PointStock + 600);
    }

    [Fact]
    public void While_its_report_is_on_the_way_the_stop_bonus_skips_its_count_at_a_tap_and_then_waits_for_the_reply()
    {
        using var game = Journey.AtEvent(EventKind.Distance);
        var wire = new Wiretap();
        bool IsReporting() => ConnectionManager.Instance.IsConnectAPI<APIEventStop>();
        // The delay is set only after the stop, so that it holds back the report and not the start
        // of the run.
        game.StartEventRun().PullLever().Wait(20).StopAtNextStation().Host.Jobs.LagTicks = 600;

        game.Expect(DialogId.DialogEventDistanceStopBonus).Wait(0.8f);
        Assert.True(IsReporting() && ConnectionManager.Instance.ConnectFlag);
        // The amount is taken from the posted body, since the count on the screen has not reached
        // it yet.
        var posted = int.Parse(
            Regex.Match(wire.Calls.Single(call => call.Path == "event/stop").Body, "\"event_point\":(\\d+)").Groups[1].Value);
        Assert.DoesNotContain($"+{posted}", game.Texts);
        // The first tap completes the count. The second would close the dialog, but must wait
        // while the report is under way.
        game.Click("確認");
        Assert.Contains($"+{posted}", game.Texts);

        game.Click("確認").Wait(1);
        Assert.True(IsReporting());
        Assert.Equal(DialogId.DialogEventDistanceStopBonus, game.Dialog);

        game.Host.Jobs.LagTicks = 0;
        game.Until(() => !IsReporting()).Click("確認").Expect(DialogId.DialogEventDistanceResult);
        // The taps made during the wait must not have posted the report again.
        Assert.Single(wire.Calls, call => call.Path == "event/stop");
    }

    [Fact]
    public void A_stop_report_that_leaves_the_queue_unanswered_twice_is_given_up_at_the_title()
    {
        using var game = Journey.AtEvent(EventKind.Distance);
        var wire = new Wiretap();
        // An error in place of a result: the call is over, but the stop has no answer.
        var dropped = $$$"""{"error":{"code":{{{ErrorCodes.InappropriateWording}}},"message":""}}""";
        wire.Answers = (call, _) => call.Path == "event/stop" ? Task.FromResult(wire.Reply(dropped)) : null;
        game.StartEventRun().PullLever().Wait(20).StopAtNextStation();

        game.Expect(DialogId.DialogOK_NonTitle).Click("OK").Expect(DialogId.DialogEventDistanceStopBonus).Wait(4);
        // The first confirmation posts the report a second time. The next one gives up and goes to
        // the title, so the calls stay at two.
        game.Click("確認").Expect(DialogId.DialogOK_NonTitle).Click("OK").Expect(DialogId.DialogEventDistanceStopBonus);
        Assert.Equal(2, wire.Calls.Count(call => call.Path == "event/stop"));

        game.Click("確認").Expect(SceneId.TitleMain);
        Assert.Equal(2, wire.Calls.Count(call => call.Path == "event/stop"));
    }

    [Fact]
    public void A_stop_that_adds_no_metres_counts_its_total_on_the_spot_and_ends_it_without_the_unit()
    {
        using var game = Journey.AtEvent(EventKind.Distance, call => call.Player.RecordOf(call.OpenEvent()).Metres = 28_700);
        var wire = new Wiretap();
        // The reply's total is the one from before the stop, as if the posted metres had added
        // nothing.
        var nothing = Json.Write(new ResponseEventStop { event_result = new() { event_value = 28_700 } });
        wire.Answers = (call, _) => call.Path == "event/stop" ? Task.FromResult(wire.Reply(nothing)) : null;
        game.StartEventRun().PullLever().Wait(20).StopAtNextStation().ClickThrough(DialogId.DialogEventDistanceStopBonus, "確認");

        // The labels are kept, not their texts, so that the same ones can be read during the count
        // and after it.
        var figures = game.Expect(DialogId.DialogEventDistanceResult).Find<DialogEventDistanceResult>().GetAll<Label>();
        var posted = int.Parse(
            Regex.Match(wire.Calls.Single(call => call.Path == "event/stop").Body, "\"event_value\":(\\d+)").Groups[1].Value);
        // The count starts at the reply's total less the posted metres: with 400 posted, at
        // 28,300m.
        Assert.Contains(figures, label => label.Text == $"{28_700 - posted:#,0}m");
        game.Expect("CLEAR");

        var shown = figures.Select(label => label.Text).ToList();
        Assert.Superset(new HashSet<string> { $"{posted:#,0}m", "28,700" }, shown.ToHashSet());
        // The unit is shown only while the total is counting; at the end the bare number stands
        // there.
        Assert.DoesNotContain("28,700m", shown);
    }

    [Fact]
    public void A_stop_reports_the_metres_of_its_record_rounded_up()
    {
        using var game = Journey.AtEvent(EventKind.Distance);
        var wire = new Wiretap();
        // An empty reply is enough, as only the posted body is examined.
        wire.Answers = (call, _) => call.Path == "event/stop" ? Task.FromResult(wire.Reply("{}")) : null;
        var stop = new DialogEventDistanceStopBonus.OpenParam(120, 50, 0.4f, 2, 123.2f, 0, 2);
        game.StartEventRun().Wait(1);
        // Opened directly rather than by driving, so that the metres are exactly 123.2, which must
        // be posted as 124. Rounding to the nearest would give 123.
        DialogController.Instance.CreateDialog(DialogId.DialogEventDistanceStopBonus, stop);

        game.Synced();

        Assert.Contains("\"event_value\":124", wire.Calls.Single(call => call.Path == "event/stop").Body);
    }

    /// <summary>
    /// Asks the server rather than the game, so a figure that exists only on the screen is not
    /// taken for a saved one.
    /// </summary>
    private static EventRecord Standing(Journey game) =>
        game.Server.Act(game.UserId, call => call.Player.RecordOf(call.OpenEvent()));
}
