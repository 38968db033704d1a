/*
 * Checks what a passenger can do during a run: take photos, change the view, play announcements
 * and look over the whole map. A recurring concern is the train's pause, which has to be lifted
 * once the dialogs are closed, even when two of them overlap. Photos are followed through
 * PhotoIndex, the screenshot counter and the calls seen by a Wiretap, with Synced called before
 * those calls are counted. ChooseAViewDuringTheShutter plays the same overlap for a point run and
 * for the tutorial's first run.
 */
using Marbello.Engine.Audio;
using Marbello.Game.Field;
using Marbello.Game.Running;

namespace Marbello.Journeys;

/// <summary>Views, announcements and photos on a run.</summary>
public sealed class SightseeingTests
{
    [Fact]
    public void A_photo_taken_on_a_run_is_behind_the_loading_screen_on_the_way_home()
    {
        using var game = OnAFreeRun();
        var wire = new Wiretap();
        // Set before the shot, because the photo takes the size of the screen: 1600 by 900, with
        // an icon a tenth of that, 160 by 90.
        game.Platform.ScreenSize = new(1600, 900);

        // The second click falls while the first photo is being taken; one call and one index
        // entry must be the whole result.
        game.Click("撮影").Click("撮影").Expect("写真をアルバムに保存しました");
        Assert.True(game.Train.IsPause);
        game.Click("OK").Synced();
        Assert.False(game.Train.IsPause);
        Assert.Single(wire.Calls, call => call.Path == "album/take/picture");
        var taken = Assert.Single(PhotoIndex.Read() ?? []);
        var photo = PhotoIndex.Load(PhotoIndex.FullSizePath(taken))?.Texture;
        var icon = PhotoIndex.Load(PhotoIndex.IconPath(taken))?.Texture;
        Assert.Equal((1600, 900, 160, 90), (photo?.Width, photo?.Height, icon?.Width, icon?.Height));

        game.Click("戻る").Expect(DialogId.DialogFreeBack).Picture().Click("ホームへ");
        // Compares pixels instead of names, so the wait ends when a shown image really is the
        // photo just taken.
        game.Until(() => game.Shown<Image>().Exists(image => image.Sprite?.Texture.Pixels.SequenceEqual(photo?.Pixels) == true));
        game.AwaitHome().Wait(3);
        // The home music must be the one sound left, so nothing from the run may still be playing.
        Assert.Equal([GameDefs.HOME_BGM_NAME], game.Host.Get<AudioSystem>().Playing.Select(source => source.Clip?.Name));
    }

    [Fact]
    public void A_photo_taken_as_Back_is_pressed_is_reported_at_once_and_its_OK_puts_the_question_away_and_runs_on()
    {
        using var game = Journey.AtHome().ChoosePointRun().ChooseFormation().Depart().PullLever(1).Wait(3);
        var wire = new Wiretap();

        game.Click("撮影").Back().Expect(DialogId.DialogYesNo).Expect("写真をアルバムに保存しました").Synced();
        Assert.Single(wire.Calls, call => call.Path == "album/take/picture");

        // One OK closes both the notice and the question beneath it, and the train must pick up
        // speed again without a further click.
        game.Click("OK").Expect(DialogId.None).Until(() => game.Train is { IsPause: false, GetSpeed: > 0 });
        game.Back().Expect(DialogId.DialogYesNo).Click("いいえ").Expect(DialogId.None);
        Assert.False(game.Train.IsPause);
    }

    [Fact]
    public void A_view_chosen_during_the_shutter_does_not_hold_the_train_on_a_point_run()
    {
        using var game = Journey.AtHome().ChoosePointRun().ChooseFormation().Depart().PullLever(1).Wait(3);

        ChooseAViewDuringTheShutter(game);
        // A second pause and release would bring out a hold left over from the shutter, since the
        // train would then stay paused.
        game.Back().Expect(DialogId.DialogYesNo).Click("いいえ").Expect(DialogId.None);
        Assert.False(game.Train.IsPause);
    }

    [Fact]
    public void A_view_chosen_during_the_shutter_does_not_hold_the_train_on_the_first_run()
    {
        using var game = Journey.InTutorial(UserTutorial.TUTORIAL_STATE_START).BoardFirstRun().PullLever(2).Wait(1);

        ChooseAViewDuringTheShutter(game);
        game.SkipTutorialPages(DrivingSteps.RunPatience).Until(() => game.Train is { IsPause: false, GetSpeed: > 0 });
    }

    [Fact]
    public void A_photo_that_cannot_be_written_is_not_called_saved_and_counts_for_nothing()
    {
        using var game = OnAFreeRun();
        var wire = new Wiretap();
        game.ToleratesErrors = true;
        // A directory bearing the icon's file name keeps the icon from being written. The name
        // ends in 0 because the screenshot counter still stands at 0.
        var blocked = Directory.CreateDirectory(PhotoIndex.IconPath(new() { fileName = "ScreenShot_0" }));

        game.Click("撮影").Expect("写真を保存できませんでした").Click("OK").Synced();
        // The failed photo leaves the counter, the index and the wire untouched, and the train is
        // free again.
        Assert.Equal((0, 0, 0, false),
            (PlayerPrefsData.ScreenshotId, PhotoIndex.Read()?.Count, wire.Calls.Count, game.Train.IsPause));

        blocked.Delete();
        game.Click("撮影").Expect("保存しました").Click("OK").Click("撮影").Expect("保存しました").Click("OK").Synced();
        // Two photos take the counter from 0 to 2, yet a single call goes out for the pair.
        Assert.Equal((2, 1), (PlayerPrefsData.ScreenshotId, wire.Calls.Count));
    }

    [Fact]
    public void A_full_album_takes_no_photo_and_lets_the_run_go_on()
    {
        using var game = Journey.AtHome().ChooseFreeRun().ChooseFormation();
        // Blank entries will do, as it is their number that fills the album.
        PhotoIndex.Write(Enumerable.Repeat(new ScreenShotData(), GameDefs.SCREENSHOT_MAX_NUM));
        game.Depart();
        var wire = new Wiretap();

        game.Click("撮影").Expect(GlobalText.Get(GlobalTextId.TRAIN_RUNNING.SCREENSHOT_SAVE_FAILURE)).Click("OK").Synced();

        Assert.Equal((0, 0, false), (PlayerPrefsData.ScreenshotId, wire.Calls.Count, game.Train.IsPause));
    }

    [Fact]
    public void The_dialogs_of_a_free_run_change_the_view_announce_and_lead_back()
    {
        using var game = OnAFreeRun();
        var camera = game.Field.cameraManager;

        game.Click("視点").Expect(DialogId.DialogViewSelect).Picture().Click("駅・沿線");
        // A trackside view leaves the selector open, whereas the driver's seat, chosen next,
        // closes it.
        Assert.Equal((DialogId.DialogViewSelect, CameraManager.PosType.Rail_01), (game.Dialog, camera.GetPosType));
        game.Click("運転席").Expect(DialogId.None);
        Assert.Equal(CameraManager.PosType.Train_03, camera.GetPosType);

        var wire = new Wiretap();
        var played = game.Host.Get<AudioSystem>();
        game.Click("車内放送").Expect(DialogId.DialogFreeVoice).Picture().Click("閉じる");
        // The secret clip comes up by chance among the stop announcements. In 20 tries it must be
        // heard at least once but not each time, and every hearing must have sent one call.
        for (var tries = 0; tries < 20; tries++)
            game.Click("車内放送").Click("停車 1").Synced();
        var secrets = played.Played.Count(clip => clip == nameof(SimpleAudioManager.VoiceType.kisaragi));
        Assert.InRange(secrets, 1, 19);
        Assert.Equal(secrets, wire.Calls.Count(call => call.Path == "secret/voice"));

        game.Click("戻る").Click("走行を続ける").Expect(DialogId.None);
        Assert.False(game.Train.IsPause);
        game.Click("戻る").Click("編成をえらぶ").Expect(SceneId.RunTrainSelect, 180).ChooseFormation().Depart();
        game.Click("戻る").Click("マップをえらぶ").Expect(SceneId.MapSelect, 180).Back().Expect(SceneId.RunTypeSelect);
    }

    [Fact]
    public void The_whole_map_marks_unstamped_stations_and_gives_the_view_back()
    {
        using var game = Journey.AtHome().ChoosePointRun().ChooseFormation().Depart();
        var (camera, stations) = (game.Field.cameraManager, game.Field.mapManager.GetStationRailData());
        // A station without an AreaMesh, or with an inactive one, is not counted.
        int Areas() => stations.Count(rail => rail._railObj.Find("AreaMesh") is { Active: true });
        // Kept from before the whole view opens, to check at the end that the camera returns to
        // it.
        var view = camera.GetPosType;

        game.Cab.OnClickWholeView();
        game.Expect(DialogId.DialogRunningWholeView).Wait(0.5f).Picture("unstamped");
        // This player has stamped no station yet, so the number of marked areas must equal the
        // number of stations.
        Assert.Equal((CameraManager.PosType.MapEdit05, stations.Count), (camera.GetPosType, Areas()));
        Assert.All(stations, rail => Assert.Contains(rail.StationName, game.Texts));

        game.Click("表示切替");
        // Hiding the display takes the back button away with the marks, so it has to be switched
        // on again before the view can be left.
        Assert.Equal((0, false), (Areas(), game.CanClick("戻る")));
        game.Click("表示切替").Click("戻る").Expect(DialogId.None);
        Assert.Equal((view, 0, false), (camera.GetPosType, Areas(), game.Train.IsPause));
    }

    /// <summary>The notice puts the view selector away with it; the selector opens again and its choice lets the train run.</summary>
    private static void ChooseAViewDuringTheShutter(Journey game)
    {
        // The selector opens while the photo is still being taken, and the notice then comes up
        // over it, so two dialogs hold the train at once.
        game.Click("撮影").Click("視点").Expect(DialogId.DialogViewSelect).Expect("写真をアルバムに保存しました").Picture("shutter");
        Assert.True(game.Train.IsPause);
        game.Click("OK").Expect(DialogId.None).Until(() => game.Train is { IsPause: false, GetSpeed: > 0 });

        game.Click("視点").Expect(DialogId.DialogViewSelect).Click("運転席").Expect(DialogId.None).Wait(1);
        Assert.Equal(CameraManager.PosType.Train_03, game.Field.cameraManager.GetPosType);
        // Checked after a wait, so that a hold which sets in late would also show.
        Assert.True(game.Train is { IsPause: false, GetSpeed: > 0 });
    }

    /// <summary>
    /// Lets the train run for a while first, so that the tests begin with it in motion.
    /// </summary>
    private static Journey OnAFreeRun() => Journey.AtHome().ChooseFreeRun().ChooseFormation().Depart().PullLever().Wait(6);
}
