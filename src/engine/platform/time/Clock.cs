namespace Marbello.Engine;

/// <summary>A host's game time, which moves only by ticks. Game code reads it through <see cref="Time"/>.</summary>
public sealed class Clock(TimeProvider provider)
{
    public long Frame { get; private set; }
    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Elapsed { get; private set; }
    public double RealElapsed { get; private set; }
    public DateTime Now => provider.GetLocalNow().DateTime;

    internal void Advance(float seconds)
    {
        Frame++;
        RealElapsed += RealDelta = seconds;
        Elapsed += Delta = seconds * Scale;
    }
}
