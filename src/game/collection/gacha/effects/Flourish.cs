namespace Marbello.Game.Collection;

/// <summary>A decoration whose picture follows from its age alone, so that it needs no state for its many parts.</summary>
public abstract class Flourish : Widget
{
    /// <summary>Seconds for which it has been shown.</summary>
    protected float Age { get; private set; }

    /// <summary>From 0 to 1: scattered, but always the same for one part and trait.</summary>
    protected static float Luck(int part, int trait)
    {
        var bits = (uint)(part * 7919 + trait * 104729 + 1) * 2654435761;
        bits = (bits ^ bits >> 15) * 2246822519;
        return (bits ^ bits >> 13) % 1000 / 1000f;
    }

    protected override void Tick()
    {
        Age += Time.Delta;
        Repaint();
    }
}
