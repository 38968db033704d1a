namespace Marbello.Game.Framework;

/// <summary>Counts the numbers of a result up, one at a time, to a ticking sound.</summary>
public sealed class CountUp
{
    public const float ONE_EFFECT_TIME = 0.4f;

    private Audio? _countUpSe;

    /// <summary>Counts a label from one number to another; by default with thousands separators.</summary>
    public Steps Count(Label label, long from, long to, Func<long, string>? format = null) => Count(progress =>
    {
        var value = from + (long)((to - from) * (double)progress);
        label.Text = format?.Invoke(value) ?? $"{value:#,0}";
    });

    /// <summary>Calls back once a frame with the progress from 0 to 1. The last call gives exactly 1.</summary>
    public Steps Count(Action<float> show, float seconds = ONE_EFFECT_TIME)
    {
        _countUpSe = SimpleAudioManager.Instance.PlaySE(SimpleAudioManager.SEType.CountUp, isLoop: true);
        for (var time = Time.Delta; time < seconds; time += Time.Delta)
        {
            show(time / seconds);
            yield return Wait.Frame;
        }

        show(1);
        StopSound();
    }

    /// <summary>Ends the sound of the count under way, if there is one.</summary>
    public void StopOwnSound()
    {
        if (_countUpSe.Exists())
            StopSound();
    }

    /// <summary>For a skip, after stopping the task that counts. With no count under way it stops every effect sound.</summary>
    public void StopSound() => SimpleAudioManager.Instance.StopSE(_countUpSe);
}
