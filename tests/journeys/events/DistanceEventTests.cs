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
            call.Player.RecordOf(call.OpenEvent()).Metres = 28_700;
            call.Record(Deed.EventDistance(call.OpenEvent().EventId, 28_700));
        });
        game.Expect("28,700m").StartEventRun(formationPages: 1).PullLever().Wait(20).Expect("駅2").Picture("distance");

        game.StopAtNextStation().Expect(DialogId.DialogEventDistanceStopBonus).Wait(4).Picture().Click("確認");
        var course = game.Expect(DialogId.DialogEventDistanceResult).Wait(4).Picture().Find<CourseGauge>();
        var first = Standing(game);
        Assert.InRange(course.Progress, 28_800 / 30_000f, 0.999f);
        Assert.Superset(
            new HashSet<string> { "×1.7", $"{first.Points:#,0}", $"{30_000 - first.Metres:#,0}m" }, game.Texts.ToHashSet());

        game.Click("OK").Expect(DialogId.None).StopAtNextStation().ClickThrough(DialogId.DialogEventDistanceStopBonus, "確認");
        Assert.Contains($"{first.Points:#,0}", game.Expect(DialogId.DialogEventDistanceResult).Texts);
        game.Click("OK").Expect("CLEAR", seconds: 0).Wait(0.5f).Picture("clear");
        Assert.Equal(1, game.Find<CourseGauge>().Progress);
        Assert.Contains($"{Standing(game).Points - first.Points:#,0}", game.Texts);
    }

    [Fact]
    public void A_run_that_passes_a_station_and_is_paused_loses_neither_metres_nor_points()
    {
        using var game = Journey.AtEvent(EventKind.Distance);
        game.StartEventRun().PullLever().DriveUntil(() => game.Sees("駅3")).Wait(3);

        game.Click("戻る").Click("はい").Expect(SceneId.RunTrainSelect);
        var paused = Standing(game);
        game.ChooseFormation().Depart().Expect($"{paused.Metres:#,0}");
        Assert.Equal((2, paused.PointStock), (paused.LastStationId, game.Cab.Panel.Points));

        game.StopAtNextStation().ClickThrough(DialogId.DialogEventDistanceStopBonus, "確認");
        game.ClickThrough(DialogId.DialogEventDistanceResult, "OK");
        Assert.True(Standing(game) is { LastStationId: 3, PointStock: 0 } end && end.Points > paused.PointStock + 600);
    }

    private static EventRecord Standing(Journey game) =>
        game.Server.Act(game.UserId, call => call.Player.RecordOf(call.OpenEvent()));
}
