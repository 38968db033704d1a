namespace Marbello.Engine;

/// <summary>Keeps the moving parts of a model going round their tracks.</summary>
public sealed class Animator(IReadOnlyList<AnimationTrack> tracks) : Component
{
    private Node?[] _targets = [];
    private double _seconds;

    public IReadOnlyList<AnimationTrack> Tracks => tracks;

    /// <summary>1 plays the tracks as they were made, and 0 holds the pose.</summary>
    public float Speed { get; set; } = 1;

    protected internal override Component Clone() => new Animator(tracks) { Speed = Speed };

    protected override void Begin() => _targets = [.. tracks.Select(track => Node.Find(track.Target))];

    protected override void Tick()
    {
        if (Speed == 0)
            return;

        _seconds += Time.Delta * Speed;
        for (var i = 0; i < _targets.Length; i++)
        {
            if (_targets[i] is { } target)
                tracks[i].Pose(target, _seconds);
        }
    }
}
