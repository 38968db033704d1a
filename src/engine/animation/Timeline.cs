namespace Marbello.Engine;

/// <summary>An animation clip or a movie: spans that drive values, and events at set moments. Times are in seconds.</summary>
public sealed class Timeline(float length)
{
    private readonly List<(float Start, float End, Ease Ease, Action<float> Apply)> _spans = [];
    private readonly List<(float Time, Action Raise)> _events = [];

    public float Length => length;

    /// <summary>Drives something from 0 to 1 between two moments. The last call always gives exactly 1.</summary>
    public Timeline Span(float start, float end, Action<float> apply, Ease ease = Ease.OutQuad)
    {
        _spans.Add((start, end, ease, apply));
        return this;
    }

    public Timeline At(float time, Action raise)
    {
        _events.Add((time, raise));
        return this;
    }

    /// <summary>Plays it once, as a tween of its owner, which can be sped up, completed or killed like any other.</summary>
    public Tween Play(SceneObject owner)
    {
        var played = float.NegativeInfinity;
        return owner.Animate(0, length, length, now =>
        {
            var before = now < played ? float.NegativeInfinity : played;
            played = now;
            Advance(before, now);
        }).Eased(Ease.Linear);
    }

    private void Advance(float before, float now)
    {
        foreach (var (start, end, ease, apply) in _spans)
        {
            if (now >= start && before < end)
                apply(now >= end ? 1 : ease.At((now - start) / (end - start)));
        }
        foreach (var (time, raise) in _events)
        {
            if (before < time && time <= now)
                raise();
        }
    }
}
