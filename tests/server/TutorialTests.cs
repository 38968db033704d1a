/*
 * Follows a new account through the lessons and checks the stored tutorial id after each action.
 * Lessons are completed by what the player does, by a posted progress id, or by test helpers that
 * act on the server directly. The tests also cover what a lesson grants or spares: the starting
 * stock, the formation's stamina, the map editor and the ground kept free for the structure
 * lesson.
 */
namespace Marbello.Server.Tests;

public sealed class TutorialTests : ServerTest
{
    [Fact]
    public void A_new_account_has_what_the_lessons_need()
    {
        var player = NewPlayer();

        var (formation, objects, maps) = (Assert.Single(player.Formations), player.Objects, player.Send(Api.UserMap));
        int Spare(int id) => objects.user_object_rail.Single(kind => kind.object_id == id).remain_count;
        Assert.True(formation.travel_flag);
        // The account owns exactly the cars of its one formation, in the order from front to rear.
        Assert.Equal([.. formation.front_id, formation.rear_id], objects.user_object_train.Select(car => car.id));
        Assert.Equal((1, 1), (maps.last_map_id, Assert.Single(maps.user_map).map_id));
        Assert.All([210001, 210002, 210003, 220001, 220002], id => Assert.True(Spare(id) >= 2));
        Assert.Equal((0, 0), (player.TutorialId, player.Info.map_edit_release));
    }

    [Fact]
    public void A_lesson_ends_with_its_action_even_if_the_progress_is_never_posted()
    {
        // The recorded stop and the 50,000 points prepare a mission whose reward can be received.
        // Only lesson 1 is posted; the later ids must follow from the actions alone.
        var player = NewPlayer().Arrange(call =>
        {
            call.Record(Deed.Stop(1));
            call.Player.Wallet.AddParkPoints(50_000);
        });
        player.Send(Api.TutorialProgress, new() { tutorial_id = 1 });

        var mission = Assert.Single(player.Missions, mission => mission.mission_type == 1);
        player.Send(Api.MissionReceive, new() { mission_id = mission.mission_id });
        Assert.Equal(2, player.TutorialId);

        player.Send(Api.PresentReceive, new() { receive_list = [Assert.Single(player.Presents).present_no] });
        // The reward reaches the wallet when the present is received, and this also ends lesson 3.
        Assert.Equal((3, mission.reward_num), (player.TutorialId, player.Info.ticket_free));

        // A draw from gacha 2 leaves the lesson open, and only one from gacha 1 ends it.
        Assert.Equal(3, player.Arrange(call => call.Record(Deed.Draw(gachaId: 2, 1))).TutorialId);
        Assert.Equal(4, player.Arrange(call => call.Record(Deed.Draw(gachaId: 1, 1))).TutorialId);

        var pair = Server.Act(player.UserId, call => call.Give(110201).Concat(call.Give(110210)).ToArray());
        // No set id is sent, so the two cars form a new formation.
        player.Send(Api.TrainSet, new() { train_set_list = pair });
        Assert.Equal(5, player.TutorialId);
    }

    [Fact]
    public void The_guided_run_spares_its_formation_until_its_stop_and_only_in_a_point_run()
    {
        var player = NewPlayer();
        var setId = Assert.Single(player.Formations).set_id;
        var playId = player.Send(Api.TravelStart, new() { map_id = 1, set_id = setId }).travel_info.travel_play_id;
        // Time enough for the 1500 metres that the stop reports.
        Clock.Advance(TimeSpan.FromMinutes(2));
        player.Send(Api.TravelPass, new() { map_id = 1, set_id = setId, layout_id = 5, travel_play_id = playId });
        player.Send(Api.TravelStop, new() { map_id = 1, set_id = setId, distance = 1500, park_point = 100, travel_play_id = playId });

        Assert.Equal((1, 100), (player.TutorialId, player.Info.park_point));
        // Stamina still equals the car's full distance, so the guided run has cost nothing; once
        // its lesson is over, the same formation wears out.
        Assert.Equal(Masters.Cars[110101].max_distance, Assert.Single(player.Formations).stamina);
        Assert.True(Assert.Single(player.Arrange(call => call.WearOut(setId)).Formations).repair_flag);

        // Reuses the set id of the first account, which works because new accounts give their
        // first formation the same id. Tutorial id 0 does not spare it here, as this is an event
        // run.
        var eventRunner = NewPlayer("ひばり").Arrange(call =>
        {
            call.BeginTravel(setId, eventId: call.OpenEvent().EventId);
            call.WearOut(setId);
        });
        Assert.Equal((0, true), (eventRunner.TutorialId, Assert.Single(eventRunner.Formations).repair_flag));
    }

    [Fact]
    public void Progress_never_goes_back_and_never_becomes_an_id_that_no_lesson_gives()
    {
        var player = NewPlayer();

        // Each pair is the posted and the stored id. The last two digits only rise, and a higher
        // digit stays once it is set: 106 followed by 1006 stores 1106, and 10009 then makes
        // 11109.
        foreach (var (posted, stored) in new[] { (6, 6), (6, 6), (3, 6), (106, 106), (1006, 1106), (10009, 11109) })
        {
            player.Send(Api.TutorialProgress, new() { tutorial_id = posted });
            Assert.Equal(stored, player.TutorialId);
        }

        // Refused whatever is stored: 206 and 21109, for example, have a 2 where the accepted ids
        // have only 0 or 1.
        Assert.All([1108, -1, 16, 206, 21109, 100_006], id =>
            AssertRefused(Refusal.InvalidCode, () => player.Try(Api.TutorialProgress, new() { tutorial_id = id })));
    }

    [Fact]
    public void The_editor_opens_in_two_steps_and_the_structure_lessons_ground_stays_free()
    {
        var player = NewPlayer().Arrange(call => call.FinishTutorial());
        var layout = player.OwnPieces(1);
        AssertRefused(Refusal.NotNowCode, () => player.TrySave(1, layout));
        Assert.Equal(1, player.Arrange(call => call.OpenEditor()).Info.map_edit_release);

        Assert.False(player.TrySave(1, layout).HasError);
        // The first save of the unchanged layout completes the opening, moving the release from 1
        // to 2.
        Assert.Equal((7, 2), (player.TutorialId, player.Info.map_edit_release));

        // The same piece is refused near the lesson's building ground and accepted further along
        // z, so the position alone decides.
        AssertRefused(Refusal.NotNowCode, () => player.TrySave(1, [.. layout, Layouts.Piece(210003, 9001, x: 470, z: 110)]));
        Assert.False(player.TrySave(1, [.. layout, Layouts.Piece(210003, 9001, x: 470, z: 400)]).HasError);
        Assert.Equal(7, player.TutorialId);
    }
}
