/*
 * Checks that impatient use of Back neither repeats the question nor sends a second pause. Each
 * test gets a run under way, then starts a Wiretap, so that its calls are those of the pause
 * alone. The dialogs are looked at two ticks after the last Back, and the wire is counted once the
 * train selection is reached.
 */
using Marbello.Game.Events;

namespace Marbello.Journeys;

/// <summary>However quickly the player asks, a run is paused once.</summary>
public sealed class PauseOnceTests
{
    [Theory]
    [InlineData(null, "travel/pause")]
    [InlineData(EventKind.Distance, "event/pause")]
    [InlineData(EventKind.StampRally, "event/stamp/pause")]
    [InlineData(EventKind.TimeTable, "event/timetable/pause")]
    public void Back_tapped_again_as_the_question_closes_asks_nothing_more_and_pauses_once(EventKind? kind, string pause)
    {
        using var game = kind is { } some
            ? Journey.AtEvent(some).StartEventRun()
            : Journey.AtHome().ChoosePointRun().ChooseFormation().Depart();
        if (kind == EventKind.TimeTable)
            game.ClickThrough(DialogId.DialogTimeTableEvent, "確認");
        game.PullLever().Wait(10);
        var wire = new Wiretap();

        game.Back().Expect(DialogId.DialogYesNo).Click("はい").Back().Tick(2);
        // The closing question may still be in the list, so one entry is right; a second would
        // mean that Back had asked again.
        Assert.Single(game.Dialogs, dialog => dialog == DialogId.DialogYesNo);
        game.Until(() => !game.Dialogs.Contains(DialogId.DialogYesNo));
        if (kind is null)
            game.Expect("走行を中断しました").Click("OK");

        game.Expect(SceneId.RunTrainSelect);
        Assert.Single(wire.Calls, call => call.Path == pause);
    }

    [Fact]
    public void Back_while_the_time_tables_change_of_train_is_answered_asks_nothing()
    {
        using var game = Journey.AtEvent(EventKind.TimeTable);
        game.StartEventRun().ClickThrough(DialogId.DialogTimeTableEvent, "確認").StopOnTime(85);
        game.Expect(DialogId.DialogTimeTableEventResult).Wait(10);
        var wire = new Wiretap();

        // A slow line: the pause is on its way when Back comes.
        game.Host.Jobs.LagTicks = 30;
        game.Click("編成を変える").Back().Tick(2);
        Assert.DoesNotContain(DialogId.DialogYesNo, game.Dialogs);
        game.Expect(SceneId.RunTrainSelect);
        Assert.Single(wire.Calls, call => call.Path == "event/timetable/pause");
    }
}
