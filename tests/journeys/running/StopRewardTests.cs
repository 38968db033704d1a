/*
 * Plays point runs that start one park point short of the next map release, and follows what a
 * stop sets off: cheer, bonus, result, release effect and message. JustShortOfARelease sets the
 * points on the server, then restarts the game and logs in. One test lets the effects play out,
 * the other clicks through them early, and both check that the points and the release still
 * arrive. The dialogs come in a fixed order, so each click relies on the one before it.
 */
using Marbello.Engine.Audio;
using Marbello.Game.Running;

namespace Marbello.Journeys;

/// <summary>What follows a stop at a station: the cheer, the bonus, the result and a release.</summary>
public sealed class StopRewardTests
{
    private const float ToTheBurst = 1.9f;
    private const int LongRangeTrain = 120501;

    private static int ParkPoints => UserDataManager.Instance.UserData._userData.park_point;

    /// <summary>
    /// Looked up afresh at each use as the first map mission not yet achieved, so the answer
    /// changes once that mission is achieved. First throws if none is left.
    /// </summary>
    private static MissionData NextRelease => UserDataManager.Instance.MissionData._missionList
        .First(mission => mission is { reward_type: GameDefs.MISSION_REWARD_MAP, achieved: 0 });

    [Fact]
    public void A_stop_that_crosses_a_threshold_fills_the_meter_and_is_cheered_with_the_release()
    {
        using var game = JustShortOfARelease();
        // Both are read before the stop, because the stop raises the points and can move
        // NextRelease on to another mission.
        var (before, release) = (ParkPoints, MasterDataManager.Instance.GetMissionTextData(NextRelease.mission_id).text_data);

        game.ChoosePointRun().ChooseFormation(pages: 1).Depart().StopAtNextStation().Wait(ToTheBurst).Expect("GREAT!").Picture();
        Assert.Equal(51, game.Find<Celebration>().GetAll<EffectBall>().Count);
        Assert.False(game.CanClick("戻る") || game.CanClick("視点"));

        game.Expect(DialogId.DialogStopBonus).Wait(3).Picture().Click("確認").Expect(DialogId.DialogRunResult);
        Assert.False(game.Sees("ミッション達成"));
        game.Expect(DialogId.DialogReleaseEffect).Expect("ミッション達成").Wait(ToTheBurst - 0.2f).Expect("新駅開業").Picture();
        Assert.Equal(1, game.Find<DialogRunResult>().GetAll<Slider>().Single().Fraction);
        Assert.Contains(nameof(SimpleAudioManager.JingleType.jingle_008_BPM140), game.Host.Get<AudioSystem>().Played);

        game.Expect(DialogId.DialogOK).Expect(release).Picture("release").Click("OK").Expect(DialogId.DialogRunResult).Wait(1).Picture();
        Assert.Contains($"{ParkPoints:#,0}", game.Texts);
        Assert.Contains($"{ParkPoints - before:#,0}", game.Texts);
        game.Click("OK").Expect(DialogId.None).PullLever().Until(() => game.Train.GetSpeed > 10);
    }

    [Fact]
    public void Skipping_the_counts_loses_neither_points_nor_the_release_and_leaves_no_sound_ticking()
    {
        using var game = JustShortOfARelease();
        game.ChoosePointRun().ChooseFormation(pages: 1).Depart().StopAtNextStation(overrun: 15);
        game.Wait(ToTheBurst).Expect("NICE!").Picture("nice");
        Assert.Equal(21, game.Find<Celebration>().GetAll<EffectBall>().Count);

        // The effect closes itself, and not a message that has come over it.
        DialogOK.Tell("お知らせ", closeAll: false);
        Assert.Equal([DialogId.DialogStopEffect, DialogId.DialogOK_NonTitle], game.Wait(4).Dialogs);

        game.Click("OK").Expect(DialogId.DialogStopBonus).Click("確認");
        // The first click only ends the count, so the same dialog is still open, now with its
        // final figure. The second click moves on to the result.
        Assert.Equal(DialogId.DialogStopBonus, game.Dialog);
        Assert.Single(game.Texts, text => text is "+14" or "+15");
        game.Click("確認").Expect(DialogId.DialogRunResult).Click("OK");
        Assert.Equal(DialogId.DialogReleaseEffect, game.Dialog);
        // OK came while the result could still be counting, yet the full total has to be on show.
        Assert.Contains($"{ParkPoints:#,0}", game.Texts);
        Assert.False(game.Host.Get<AudioSystem>().IsPlaying(nameof(SimpleAudioManager.SEType.CountUp)));

        // The threshold is crossed once: the next stop has no release to cheer.
        game.Expect(DialogId.DialogOK).Click("OK").Expect(DialogId.DialogRunResult).Click("OK").Expect(DialogId.None);
        game.StopAtNextStation(overrun: 27).Expect("GOOD").Expect(DialogId.DialogStopBonus).Click("確認").Click("確認");
        // Again one click ends the count and one closes the dialog. A release effect in between
        // would keep None from being reached.
        game.Expect(DialogId.DialogRunResult).Click("OK").Click("OK").Expect(DialogId.None, seconds: 1);
    }

    private static Journey JustShortOfARelease()
    {
        var game = Journey.AtHome(call => call.GiveFormation(LongRangeTrain, middleCars: 2));
        var threshold = NextRelease.primary_value;
        // With a threshold of 500 and 120 points in the wallet this adds 379, which makes 499, so
        // a single point earned crosses it.
        game.Server.Act(game.UserId, call => call.Player.Wallet.AddParkPoints(threshold - 1 - call.Player.Wallet.ParkPoints));
        return game.Restart().LogIn();
    }
}
