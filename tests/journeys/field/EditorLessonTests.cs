using Marbello.Game.Field;

namespace Marbello.Journeys;

public sealed class EditorLessonTests
{
    [Fact]
    public void The_rail_and_structure_lessons_are_finished_by_taps_alone()
    {
        using var game =
            Journey.InTutorial(UserTutorial.TUTORIAL_STATE_TUTORIAL_1_END, call => call.Player.Maps.EditorOpen = true);
        var laid = game.OpenEditorLesson().Field.mapManager.GetRailDataList.Count;

        game.PlayRailLesson(beforeStep: step =>
        {
            if (step is 5 or 12)
                game.Picture($"rail_lesson_{step}");
            if (step == RailLesson.Save)
                Assert.Equal(laid - 3 + 10, game.Field.mapManager.GetRailDataList.Count);
        });

        Assert.Equal(7, game.Server.Act(game.UserId, call => call.Player.Tutorial.Step));

        game.Restart().LogIn().OpenEditorLesson().PlayStructureLesson(step =>
        {
            if (step is 13 or 15)
                game.Picture($"structure_lesson_{step}");
        });

        var built = game.Server.Act(game.UserId, call => call.Store<LayoutStore>().Load(game.UserId, 1))[^2..];
        Assert.Equal([(310004, 450, 25), (310025, 490, 25)], built.Select(entry => (entry.object_id, entry.x, entry.z)));
        Assert.Equal(9, game.Server.Act(game.UserId, call => call.Player.Tutorial.Step));
    }

    [Fact]
    public void The_second_map_has_a_short_lesson_of_its_own_once()
    {
        const int allButNewMap = 1109, wayToSecondMap = 12;
        using var game = Journey.InTutorial(allButNewMap, call => call.Grant(new(RewardType.MapRelease, wayToSecondMap, 1)));

        game.OpenEditor(mapId: 2).SkipTutorialPages().Wait(0.5f).Picture("second_map").FollowHand().FollowHand().Synced();

        Assert.Equal((false, RailSetting.DrawType.AddButton), (game.Editor.IsTutorial, game.Editor.Rails.Mode));
        Assert.Equal(11109, game.Server.Act(game.UserId, call => call.Player.Tutorial.Id));
        game.Click("ズーム").Click("ズーム").Click("ズーム").Click("ズーム").Expect("となりのマップ").Expect("ひばり野");
        game.Back().ReturnFromEditor();
        Assert.False(game.OpenEditor(mapId: 2).Editor.IsTutorial);
    }

    [Fact]
    public void A_structure_in_contact_holds_its_lesson_step_until_it_is_put_where_it_fits()
    {
        using var game =
            Journey.InTutorial(UserTutorial.TUTORIAL_STATE_TUTORIAL_1_END, call => call.Player.Maps.EditorOpen = true);
        game.OpenEditorLesson().PlayRailLesson();
        var decide = StructureLesson.Decide[0];

        game.Restart().LogIn().OpenEditorLesson().PlayStructureLesson(step =>
        {
            if (step != decide)
                return;
            var editor = game.Editor;
            var piece = editor.Structures.HeldPiece ?? throw game.Failure("No structure in hand");
            // Moving the view moves the piece, which keeps to its middle.
            var camera = game.Field.cameraManager;
            var (view, rail) = (camera.GetPos, game.Field.mapManager.GetRailDataList[0]._pos);
            camera.SetCameraPos(view + (rail - piece.Node.WorldPosition) with { Y = 0 });
            game.Until(() => piece.IsContact).Tick(10);
            Assert.Equal((true, false), (piece.IsContact, game.CanClick("決定")));
            Assert.Equal((decide, piece), (editor.TutorialStep, editor.Structures.HeldPiece));

            camera.SetCameraPos(view);
            game.Until(() => !piece.IsContact);
        });
    }
}
