namespace Marbello.Engine;

/// <summary>Turns the time that has passed into whole ticks.</summary>
public sealed class TickPacer
{
    /// <summary>Time beyond this is dropped, so that a stall or a dragged window does not move the game.</summary>
    public const int MostTicksPerPicture = 5;

    private const double Tick = 1.0 / 60;

    /// <summary>A frame this close to a tick counts as one, or a 60 Hz display would get none and then two.</summary>
    private const double Jitter = 0.0005;

    private double _owed;

    /// <summary>How long to wait, after a frame that took so long, before the next tick is due.</summary>
    public TimeSpan Rest(TimeSpan passed) => TimeSpan.FromSeconds(Math.Max(0, Tick - _owed - passed.TotalSeconds));

    /// <summary>The ticks to run now, given the time since this was last asked.</summary>
    public int Take(TimeSpan passed)
    {
        if (Math.Abs(passed.TotalSeconds - Tick) < Jitter)
            return 1;
        _owed += passed.TotalSeconds;
        var ticks = Math.Floor(_owed / Tick);
        _owed -= ticks * Tick;
        return (int)Math.Min(ticks, MostTicksPerPicture);
    }
}
