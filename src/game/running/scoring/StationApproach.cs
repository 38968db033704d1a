using static Marbello.Game.Framework.SimpleAudioManager;

namespace Marbello.Game.Running;

/// <summary>The last stretch before a station: the braking hint, the speed samples and the announcement.</summary>
public sealed class StationApproach(TrainRanning screen, bool stationHint)
{
    /// <summary>The hint names a stretch this far to either side of the braking distance.</summary>
    private const float HintMargin = 10;

    /// <summary>Of a draw from so many, the upper half takes the second secret voice.</summary>
    private const int SecretVoiceDraw = 100;

    private bool _stationHintDraw;
    private bool _voiceFlag;

    public void StopSpeedBounus()
    {
        var train = screen.Train;
        if (train.NextStationRailData is null)
            return;

        var distance = train.NextStationDistance;
        if (stationHint)
            UpdateHint(train, distance);
        if (distance > GameDefs.STOP_LINE_DISTANCE)
        {
            _voiceFlag = false;
            if (screen.Score.HasSamples)
                screen.InitStopSpeedBounus();
        }
        else if (screen.Score.Sample(distance, train.GetSpeed) && !_voiceFlag)
        {
            _voiceFlag = true;
            SimpleAudioManager.Instance.PlayVoice(Announcement());
        }
    }

    private VoiceType Announcement()
    {
        if (!SecretVoice.Draw(screen.Map.GetMapMaster))
            return VoiceType.Voice_02_take3;
        return Host.Current.Random.Next(SecretVoiceDraw) >= SecretVoiceDraw / 2 ? VoiceType.kisaragi : VoiceType.abunoosse;
    }

    private void UpdateHint(TrainManager train, float distance)
    {
        if (distance > GameDefs.HINT_DRAW_DISTANCE)
            _stationHintDraw = false;
        if (_stationHintDraw || distance >= GameDefs.HINT_DRAW_DISTANCE)
            return;

        _stationHintDraw = train.IsPause = true;
        var (from, to) = ((int)(train.BrakingDistance + HintMargin), (int)(train.BrakingDistance - HintMargin));
        DialogOK.Tell(GlobalText.Format(GlobalTextId.TRAIN_RUNNING.TUTORIAL_HINT, from, to), DialogCloseHint, closeAll: false);
    }

    private void DialogCloseHint(object? result) => screen.Train.IsPause = false;
}
