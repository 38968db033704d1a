/*
 * Checks how deeds turn into mission progress, when a reward may be received, and what outlasts a
 * day, an event or a restart. Deeds come either from real calls such as `TakePicture` or straight
 * from `call.Record` inside `Arrange`, which saves playing them out. `State` then reads a mission
 * back as the client sees it. Tests that cross a day move `Clock.Now`, so the order of clock
 * changes and requests matters.
 */
namespace Marbello.Server.Tests;

public sealed class MissionTests : ServerTest
{
    private const int DailyStops = 2001;
    private const int DailyPhoto = 2005;
    private const int AllDailies = 2099;

    [Fact]
    public void A_reward_is_handed_out_only_when_achieved_and_only_once()
    {
        var player = Graduate().Arrange(call => call.BeginTravel(1));
        var request = new PostMissionReceive { mission_id = DailyPhoto };
        AssertRefused(Refusal.NotNowCode, () => player.Try(Api.MissionReceive, request));

        player.Send(Api.TakePicture);
        Assert.Equal(DailyPhoto, player.Missions[0].mission_id);
        var reward = player.Send(Api.MissionReceive, request).receive_list;

        // The same request object counts as a repeat and gets the first answer again. The next
        // line builds a fresh object for the same mission, which is a new request and is refused.
        // One present in the box shows that the repeat paid nothing.
        Assert.Equal(reward.reward_id, player.Send(Api.MissionReceive, request).receive_list.reward_id);
        AssertRefused(Refusal.NotNowCode, () => player.Try(Api.MissionReceive, new() { mission_id = DailyPhoto }));
        var present = Assert.Single(player.Presents);
        Assert.Equal((reward.reward_type, reward.reward_id, reward.reward_num), (present.type, present.present_id, present.num));
        Assert.Equal((2, 1), State(player, DailyPhoto));
    }

    [Fact]
    public void Five_legs_lead_to_the_editor_and_the_second_map()
    {
        var player = NewPlayer().Arrange(call =>
        {
            call.FinishTutorial();
            call.Record(Deed.Stop(1) with { Amount = 4 });
            call.Player.Wallet.AddParkPoints(5 * 2000);
        });
        AssertRefused(Refusal.NotNowCode, () => player.Try(Api.MissionReceive, new() { mission_id = 1102 }));

        // Missions waiting to be received stand at the top of the list. It is fetched anew on each
        // turn, so those that a receipt brings up are collected too, and the loop ends once the
        // first one is not waiting.
        while (player.Missions[0] is { achieved: 1 } waiting)
            player.Send(Api.MissionReceive, new() { mission_id = waiting.mission_id });

        Assert.Equal(1, player.Info.map_edit_release);
        Assert.Equal([1, 2], player.Send(Api.UserMap).user_map.Select(map => map.map_id));
        Assert.All(player.Presents, present => Assert.InRange(present.type, 1, 4));
        var releases = Server.Act(player.UserId, call => new MissionBoard(call).Releases());
        Assert.Equal(
            [(11, 2), (12, 2), (21, 0), (22, 0)],
            releases[..4].Select(mission => (mission.reward_id, mission.achieved)));
    }

    [Fact]
    public void Daily_missions_start_afresh_at_the_daily_change_while_main_ones_count_on()
    {
        // Meets each daily mission by recording its own condition at its full target. `AllDailies`
        // is left out because it has to follow from the others.
        var player = Graduate().Arrange(call =>
        {
            foreach (var mission in call.Masters.Missions.Where(row => row.MissionId is >= DailyStops and < AllDailies))
                call.Record(new(mission.Condition, mission.Target));
        });
        // The test clock starts on 1 May at 12:00. With the change at 03:00, 02:59:59 on 2 May
        // still belongs to the first day, and one second later the next has begun.
        Clock.Now = new(2027, 5, 2, 2, 59, 59);
        player.Send(Api.MissionReceive, new() { mission_id = AllDailies });

        Clock.Now = new(2027, 5, 2, 3, 0, 0);

        // This mission was achieved but not received before the change, so its reward is gone with
        // the old day.
        AssertRefused(Refusal.NotNowCode, () => player.Try(Api.MissionReceive, new() { mission_id = DailyStops }));
        Assert.Equal(((0, 0), (0, 0)), (State(player, DailyStops), State(player, AllDailies)));
        Assert.Equal((1, 3), State(player, 1002));
    }

    [Fact]
    public void A_mission_with_a_subject_counts_only_that_subject()
    {
        var player = Graduate().Arrange(call => call.Record(Deed.Stop(2) with { Amount = 9 }));
        player.Send(Api.MissionReceive, new() { mission_id = 1002 });

        player.Send(Api.MissionCollabo, new() { collabo_id = 2 });

        // Nine stops with subject 2 were recorded, yet 1201 stays at 1 instead of reaching 10.
        Assert.Equal((0, 1), State(player, 1201));
        Assert.Equal(((0, 0), (1, 1)), (State(player, 4001), State(player, 4002)));
        AssertRefused(Refusal.NotFoundCode, () => player.Try(Api.MissionCollabo, new() { collabo_id = 99 }));
    }

    /// <summary>
    /// Both calls succeed in each case; only the counting differs. Without a run neither counts, on
    /// an ordinary run both do, and on an event run only the voice does. A null expects no tally at
    /// all, which is not the same as zero.
    /// </summary>
    [Fact]
    public void A_voice_or_a_photo_counts_only_on_a_run_where_it_could_have_been_heard_or_taken()
    {
        (Action<Call> Run, int? Voice, int? Photo)[] cases =
        [
            (_ => { }, null, null),
            (call => call.BeginTravel(1), 1, 1),
            (call => call.BeginTravel(1, eventId: call.OpenEvent().EventId), 1, null),
        ];

        foreach (var (run, voice, photo) in cases)
        {
            var player = Graduate().Arrange(run);
            Assert.NotEmpty(player.Send(Api.SecretVoice).mission_list);
            player.Send(Api.TakePicture);
            var counted = Server.Act(player.UserId, call => call.Player.Missions.Lifetime);
            Assert.Equal((voice, photo), (counted.Tally(Condition.SecretVoice, 0), counted.Tally(Condition.Photo, 0)));
        }
    }

    [Fact]
    public void A_collaboration_page_of_our_own_counts_once_it_has_been_served_to_that_player()
    {
        const string Page = "collabo?collabo_id=1";
        var player = Graduate();
        var visit = new PostMissionCollaboClear { collabo_id = 1 };
        AssertRefused(Refusal.NotNowCode, () => player.Try(Api.MissionCollabo, visit));

        // None of these visits may count for `player`: a device without an account, another
        // player, and a user id that does not exist but is still shown the page.
        NewDevice().Page(Page);
        Graduate("ひばり").Page(Page);
        Assert.Contains("ジオラマの世界", new TestClient(() => Server) { UserId = 999_999 }.Page(Page));
        AssertRefused(Refusal.NotNowCode, () => player.Try(Api.MissionCollabo, visit));

        player.Page(Page);
        // The restart proves that the visit was stored. Sending the earlier `visit` object again
        // also shows that a refusal is not kept as the answer to later copies.
        Restart();
        player.Send(Api.MissionCollabo, visit);
        Assert.Equal((1, 1), State(player, 4001));
    }

    [Fact]
    public void The_time_table_error_is_met_from_below_and_its_reward_waits_beyond_the_event()
    {
        var player = Graduate();
        while (player.Send(Api.EventList).event_info[0].event_type != 3)
            Clock.Now = Clock.Now.AddDays(1);
        Assert.Equal(0, State(player, 3303).Achieved);

        // Smaller is better here: 15.01 meets 3303 but not 3304, and the far larger error of 200
        // that follows must not take 3303 back.
        player.Arrange(call => call.Record(Deed.TimeTableError(3, 15.01)));
        player.Arrange(call => call.Record(Deed.TimeTableError(3, 200)));
        Assert.Equal((1, 0), (State(player, 3303).Achieved, State(player, 3304).Achieved));

        Clock.Now = Clock.Now.AddDays(1);
        // Once the event is over, its only mission still listed is the achieved one whose reward
        // has not been received.
        Assert.Equal(
            [3303],
            player.Missions.Where(row => row is { mission_type: 3, secondary_value: 3 }).Select(row => row.mission_id));
    }

    /// <summary>
    /// Achieved is 0 while open, 1 when the reward is waiting and 2 once received. `Single` throws
    /// if the mission is missing or listed twice, so each use also checks that it is listed exactly
    /// once.
    /// </summary>
    private static (int Achieved, int Progress) State(TestClient player, int missionId) =>
        player.Missions.Where(row => row.mission_id == missionId).Select(row => (row.achieved, row.progress)).Single();
}
