/*
 * Drives changes of screen and checks what they must keep in step: the order of the screens'
 * calls, the History that going back follows, and the engine scenes that stay loaded. Launch
 * leaves the game at TitleMain, so each expected history begins with that entry. Tests that need a
 * change caught in the middle set HoldsLoading first, which keeps the home group from finishing
 * its load.
 */
namespace Marbello.Game.Tests;

public sealed class SceneTests : FrameworkFixture
{
    private static IEnumerable<SceneId> History => Scenes.History.Select(entry => entry.SceneId);

    [Fact]
    public void A_swap_runs_the_steps_of_both_screens_in_order_and_takes_no_click_or_second_move_meanwhile()
    {
        Go(SceneId.HomeMain);
        Steps.Clear();

        Scenes.NextScene(SceneId.MenuMain);
        // Comes while the first change is running and must be dropped, not queued: MenuAlbum
        // leaves no step behind.
        Scenes.NextScene(SceneId.MenuAlbum);
        Game.ClickAt(Screen.Center).Expect(SceneId.MenuMain);

        // The old screen is hidden before the new one starts, but ends only after the new one has
        // had its OnShow.
        Assert.Equal(["HomeMain hide", "MenuMain start", "MenuMain show", "HomeMain end", "MenuMain showing"], Steps);
    }

    [Fact]
    public void Going_back_retraces_the_path_with_its_parameters_and_unknown_targets_change_nothing()
    {
        Go(SceneId.HomeMain, " first");
        Go(SceneId.MenuMain);
        Go(SceneId.MenuAlbum);

        // Garage is not in the history and ShopRail has no template here, so neither call may
        // alter the screen or the path.
        Scenes.BackScene(SceneId.Garage);
        Scenes.NextScene(SceneId.ShopRail);
        Game.Wait(2);
        Assert.Equal([SceneId.TitleMain, SceneId.HomeMain, SceneId.MenuMain, SceneId.MenuAlbum], History);
        Assert.Equal(SceneId.MenuAlbum, Game.Screen);

        Steps.Clear();
        Game.Back().Expect(SceneId.MenuMain).Back().Expect(SceneId.HomeMain);
        // The history keeps the parameter with its screen, so HomeMain starts with " first" again
        // on the way back.
        Assert.Contains("HomeMain start first", Steps);
        Assert.Equal([SceneId.TitleMain, SceneId.HomeMain], History);
    }

    [Fact]
    public void A_screen_whose_scene_group_cannot_be_loaded_is_refused_and_the_way_back_stays()
    {
        Go(SceneId.HomeMain);
        Go(SceneId.MenuMain);

        Scenes.NextScene(SceneId.LoginBonusMain);
        Game.Wait(2);

        // A refused move must also end the transition, or the Back below would find the controller
        // still busy.
        Assert.False(Scenes.IsTransition);
        Assert.Equal(SceneId.MenuMain, Game.Screen);
        Assert.Equal([SceneId.TitleMain, SceneId.HomeMain, SceneId.MenuMain], History);
        Game.Back().Expect(SceneId.HomeMain);
    }

    [Theory]
    [InlineData(0.2f)] // the title is still fading
    [InlineData(3)] // the loading screen is up
    public void A_forced_return_from_the_middle_of_a_change_leaves_one_working_title(float seconds)
    {
        HoldsLoading = true;
        Scenes.NextScene(SceneId.HomeMain);
        Game.Wait(seconds);

        // Both waits end while the change is still running, so it is broken off before the
        // restart.
        Scenes.StopTransition();
        Scenes.RestartScene();
        Game.Tick().Expect(SceneId.TitleMain).Click("押す");

        // Just the kept scene and the title may remain; a leftover home scene or a second
        // controller would show here.
        Assert.Equal(["Kept", "TitleScene"], Game.Host.Scenes.All.Select(scene => scene.Name));
        Assert.Single(Game.Host.Scenes.GetAll<SceneController>());
        Assert.Equal([SceneId.TitleMain], History);
    }

    [Fact]
    public void After_a_forced_return_home_knows_that_it_is_entered_from_the_title_and_can_go_back_there()
    {
        Go(SceneId.HomeMain);
        Scenes.RestartScene();
        Game.Expect(SceneId.TitleMain);
        Go(SceneId.HomeMain);
        Game.Back().Expect(SceneId.TitleMain);

        // The second load must name Title again, not the screen that was left by force.
        Assert.Equal(
            ["home loads after Title", "home ends", "home loads after Title", "home ends"],
            Steps.Where(step => step.StartsWith("home")));
    }

    /// <summary>
    /// The first index cannot be parsed; the second can, but its photo file holds no picture.
    /// </summary>
    [Theory]
    [InlineData("not JSON")]
    [InlineData("""{"json":[{"fileName":"ScreenShot_1"}]}""")]
    public void The_loading_screen_survives_damaged_photos_and_asks_at_every_press_without_stopping(string index)
    {
        FileUtil.SaveFile(PhotoIndex.IndexPath, index);
        FileUtil.SaveFile(PhotoIndex.FullSizePath(new() { fileName = "ScreenShot_1" }), "no picture");
        HoldsLoading = true;
        Scenes.NextScene(SceneId.HomeMain);
        Game.Expect("50%").Wait(2).Picture();
        Assert.StartsWith("wall_dummy_", Assert.Single(Game.Shown<Image>()).Sprite?.Name);

        Game.Back().Back().Back();
        // Each press stacks another question on the last. One yes then clears all three, and the
        // load still goes on to home.
        Assert.Equal([DialogId.DialogYesNo_NonTitle, DialogId.DialogYesNo_NonTitle, DialogId.DialogYesNo_NonTitle], Game.Dialogs);
        Game.Click("はい").Expect(DialogId.None);
        HoldsLoading = false;
        Game.Expect(SceneId.HomeMain);
    }

    [Fact]
    public void Escape_at_the_title_asks_and_only_yes_quits()
    {
        Game.Back().Expect(DialogId.DialogYesNo_NonTitle).Expect("ゲームを終了しますか？").Picture();
        Game.Click("いいえ").Expect(DialogId.None);
        Assert.False(Game.Platform.HasQuit);

        // Quitting is awaited, not asserted at once, since it may come some frames after the
        // click.
        Game.Back().Click("はい").Until(() => Game.Platform.HasQuit);
    }
}
