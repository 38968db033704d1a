/*
 * Plays a celebration chosen by the stop's grade, then closes itself and returns the parameter it
 * was opened with. `OnShow` starts two routines that run side by side: `CreateEffectBall` adds the
 * sparks over several frames, and `Celebrate` plays the beats. They meet at the burst, which waits
 * for the big ball that the first routine adds last.
 */
namespace Marbello.Game.Running;

/// <summary>Cheers a stop at a station, by how near the mark it was, and hands the stop record on.</summary>
public sealed class DialogStopEffect : DialogBase
{
    private const int BallsPerFrame = 5;

    /// <summary>By <see cref="StopGrade"/>.</summary>
    private static readonly (Color Color, string Caption, string Note)[] Looks =
    [
        (Theme.Amber, "GREAT!", "ぴったり停車！"),
        (Theme.Green, "NICE!", "おしい！ あと少し"),
        (Theme.Blue, "GOOD", "駅に到着しました"),
    ];

    private readonly Celebration _celebration = new();
    private DialogStopBonus.OpenParam? _param;
    private int _effectBallNum;
    private bool _greatFlg;

    public override void OnStart(object? param)
    {
        if ((_param = param as DialogStopBonus.OpenParam) is null)
            return;
        var grade = _param.Score.Grade;
        _greatFlg = grade == StopGrade.Great;
        _effectBallNum = _greatFlg ? GameDefs.EFFECT_BALL_GREAT : GameDefs.EFFECT_BALL_NICE;
        // The grade is the index into `Looks`, so the order of the enum and of the table must
        // agree. Stars run the other way: grade 0 shows 3 and grade 2 shows 1.
        var (color, caption, note) = Looks[(int)grade];
        _celebration.Show(color, new Stars(Looks.Length - (int)grade, size: 52).Colored(Color.White), caption, note);
    }

    public override void OnShow()
    {
        Run(CreateEffectBall());
        SimpleAudioManager.Instance.PlayVoice(SimpleAudioManager.VoiceType.Voice_05_take3);
        SimpleAudioManager.Instance.PlayJingle(SimpleAudioManager.JingleType.jingle_007_BPM140);
        Run(Celebrate());
    }

    public override object OnEnd() => new CloseParam { _result = CloseResult.OK, _openParam = _param };

    public void End()
    {
        // Callable from outside as well as from `Celebrate`, so a second call must not close
        // again.
        if (!IsClose)
            Close(effect: false);
    }

    protected override Node Layout() => _celebration;

    private Steps CreateEffectBall()
    {
        for (var i = 0; i < _effectBallNum; i++)
        {
            _celebration.AddBall(_greatFlg);
            // Spreads the work over frames: the pauses fall after balls 1, 6, 11 and so on.
            if (i % BallsPerFrame == 0)
                yield return Wait.Frame;
        }
        _celebration.AddBigBall(_greatFlg);
    }

    private Steps Celebrate()
    {
        yield return Wait.For(_celebration.Play());

        // A dialog that came unasked, such as the question after a failed request, is not ours to close.
        yield return Wait.Until(() => DialogController.Instance.OpenDialogs is [.., var top] && top == this);
        End();
    }

    public sealed class CloseParam : ResultParam
    {
        public DialogStopBonus.OpenParam? _openParam;
    }
}
