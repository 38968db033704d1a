using static Marbello.Game.Framework.SimpleAudioManager;

namespace Marbello.Game.Running;

/// <summary>The train's own sounds: the running loop, whose pitch follows the speed, the brake and the horn.</summary>
public sealed class RunSound(UserRunningData run)
{
    /// <summary>The speed in km/h at which a running loop has its natural pitch.</summary>
    private const float PITCH_MAX_SPEED = 80;

    private Audio? _runTrainSE;
    private SEType? _runTrainSEType;
    private Audio? _hornAudio;

    public bool IsHornSounding => _hornAudio.Exists() && _hornAudio.isPlaying;

    public void SoundHorn() => _hornAudio = SimpleAudioManager.Instance.PlaySE(run.TrainType switch
    {
        GameDefs.TRAIN_CATEGORY_VAPOR => SEType.train_Horn_Whistle,
        GameDefs.TRAIN_CATEGORY_BULLET_TRAIN => SEType.train_Horn_Bullet,
        _ => SEType.train_Horn,
    });

    /// <summary>A speed of 0 is silence.</summary>
    public void SoundRunTrainSE(int speed)
    {
        SEType? wanted = speed == 0 ? null : run.BreakeFlag ? SEType.train_stop : run.TrainRunSE_Slow(run.TrainType);
        if (wanted != _runTrainSEType)
        {
            if (_runTrainSE.Exists())
                SimpleAudioManager.Instance.StopSE(_runTrainSE);
            _runTrainSEType = wanted;
            _runTrainSE = wanted is { } type
                ? SimpleAudioManager.Instance.PlaySE(type, isLoop: true, isDestroy: false, seSave: !run.BreakeFlag)
                : null;
        }
        if (_runTrainSE.Exists())
            _runTrainSE.pitch = run.BreakeFlag ? 1 : speed / PITCH_MAX_SPEED;
    }
}
