/*
 * Plays the map editor's lessons through taps and checks both the running editor and what the
 * server has stored. The rail lesson leads to the structure lesson, which is opened after a
 * restart and a new login, so it builds on saved progress and not on what the client remembers.
 * The callbacks given to PlayRailLesson and PlayStructureLesson receive the step number, and the
 * tests use them to take pictures, check state or interfere before the lesson goes on. The second
 * map's lesson starts from a different tutorial id and needs neither of the others.
 */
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
            // Looked at before the save is tapped: three rails gone and ten laid, so a field of 40
            // would now hold 47.
            if (step == RailLesson.Save)
                Assert.Equal(laid - 3 + 10, game.Field.mapManager.GetRailDataList.Count);
        });

        Assert.Equal(7, game.Server.Act(game.UserId, call => call.Player.Tutorial.Step));

        game.Restart().LogIn().OpenEditorLesson().PlayStructureLesson(step =>
        {
            if (step is 13 or 15)
                game.Picture($"structure_lesson_{step}");
        });

        // The two new structures are read from the end of the stored layout, so this also relies
        // on the save keeping them last.
        var built = game.Server.Act(game.UserId, call => call.Store<LayoutStore>().Load(game.UserId, 1))[^2..];
        Assert.Equal([(310004, 450, 25), (310025, 490, 25)], built.Select(entry => (entry.object_id, entry.x, entry.z)));
        Assert.Equal(9, game.Server.Act(game.UserId, call => call.Player.Tutorial.Step));
    }

    // Were one taken, it could be neither put down nor put away, as the lesson allows those only at steps of its own.
    [Fact]
    public void A_placed_structure_is_not_taken_in_hand_during_the_structure_lesson()
    {
        using var game =
            Journey.InTutorial(UserTutorial.TUTORIAL_STATE_TUTORIAL_1_END, call => call.Player.Maps.EditorOpen = true);
        game.OpenEditorLesson().PlayRailLesson();
        // Counts the taps that had a fair chance to take a structure. Without it the test would
        // pass even if no step ever qualified.
        var tried = 0;
        game.Restart().LogIn().OpenEditorLesson().PlayStructureLesson(step =>
        {
            var editor = game.Editor;
            // A tap proves something only while the structure tool is open, the hand is empty and
            // a structure stands on the map.
            if (editor.State != MapEdit.DrawState.Structure || editor.Structures.HeldPiece is not null
                || game.Field.mapManager.GetStructureDataList is [])
                return;
            // The structure nearest to the middle of the view is the least likely to lie off
            // screen or under a button.
            var placed = game.Field.mapManager.GetStructureDataList.MinBy(
                structure => Vector2.Distance(game.OnScreen(structure._pos), new(568, 320)))!;
            var point = game.OnScreen(placed._pos);
            game.ClickAt(point).Tick(2);
            // The tap is made in either case, but near the border it may miss the field, so it
            // counts only from 100 to 1036 across and 100 to 540 down.
            if (point.X is > 100 and < 1036 && point.Y is > 100 and < 540)
                tried++;
            Assert.True(editor.Structures.HeldPiece is null, $"Taken at step {step}");
        });
        Assert.True(tried > 0);
    }

    [Fact]
    public void A_save_that_fails_in_the_rail_lesson_is_asked_for_again()
    {
        using var game =
            Journey.InTutorial(UserTutorial.TUTORIAL_STATE_TUTORIAL_1_END, call => call.Player.Maps.EditorOpen = true);
        // Counts rails in the server's store, not on the field, so edits that were never saved do
        // not show here.
        int Stored() => game.Server.Act(game.UserId, call => call.Store<LayoutStore>().Load(game.UserId, 1))
            .Count(entry => entry.type == ObjectTypes.Rail);
        var (laid, refused) = (Stored(), false);
        game.OpenEditorLesson();

        game.PlayRailLesson(beforeStep: step =>
        {
            // Refuses a single time. Once the flag is set, the save step is left to the lesson
            // itself.
            if (step != RailLesson.Save || refused)
                return;
            var line = new Wiretap();
            // Only the layout save gets the error. For other paths the delegate returns null and
            // gives no answer of its own.
            line.Answers = (call, _) => call.Path.EndsWith("layout/edit")
                ? Task.FromResult(line.Reply($$$"""{"error":{"code":{{{Refusal.NotNowCode}}},"message":"いまは使えません"}}"""))
                : null;
            game.FollowHand().Expect(DialogId.DialogYesNo).Click("あきらめる").Expect(DialogId.None);
            (refused, line.Answers) = (true, null);
            // The lesson must not move on after the refusal, since its own tap on this step then
            // makes the save that succeeds.
            Assert.Equal(RailLesson.Save, game.Editor.TutorialStep);
        });

        Assert.True(refused);
        Assert.Equal(laid - 3 + 10, Stored());
    }

    [Fact]
    public void The_second_map_has_a_short_lesson_of_its_own_once()
    {
        const int allButNewMap = 1109, wayToSecondMap = 12;
        using var game = Journey.InTutorial(allButNewMap, call => call.Grant(new(RewardType.MapRelease, wayToSecondMap, 1)));

        game.OpenEditor(mapId: 2).SkipTutorialPages().Wait(0.5f).Picture("second_map").FollowHand().FollowHand().Synced();

        Assert.Equal((false, RailSetting.DrawType.AddButton), (game.Editor.IsTutorial, game.Editor.Rails.Mode));
        Assert.Equal(11109, game.Server.Act(game.UserId, call => call.Player.Tutorial.Id));
        // The zoom button goes round in a cycle. As EditorScreenTests shows, the fourth press
        // reaches the whole-map view, where a joint names the neighbouring map.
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
            // The held piece follows the view, so moving the view by the distance from piece to
            // rail puts the piece on the rail. The "with" applies to the difference alone, which
            // keeps the camera at its height.
            camera.SetCameraPos(view + (rail - piece.Node.WorldPosition) with { Y = 0 });
            // The ten further ticks give the lesson time to move on by mistake before the step is
            // checked.
            game.Until(() => piece.IsContact).Tick(10);
            Assert.Equal((true, false), (piece.IsContact, game.CanClick("決定")));
            Assert.Equal((decide, piece), (editor.TutorialStep, editor.Structures.HeldPiece));

            // Back at the old view the piece is clear again, so the lesson's own tap on this step
            // can succeed once the callback returns.
            camera.SetCameraPos(view);
            game.Until(() => !piece.IsContact);
        });
    }
}
