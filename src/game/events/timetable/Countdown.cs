using System.Globalization;

namespace Marbello.Game.Events;

/// <summary>How the clock of a section stands against its target time.</summary>
/// <param name="Remaining">Seconds; negative once the train is late.</param>
public readonly record struct Countdown(float Remaining)
{
    private const int SCONS_VALUE = 60;
    private const float RED_LINE_TIME = 10;
    private const string TIMER_FORMAT = "{0:00} : {1:00.00}";

    public bool IsLate => Remaining < 0;

    /// <summary>In seconds. Only lateness has a limit.</summary>
    public float Error => IsLate ? MathF.Min(-Remaining, EventScoring.MAX_ELAPSED_TIME) : Remaining;

    public bool IsRed => Error <= RED_LINE_TIME;

    public string Text => (IsLate ? "+ " : "")
        + string.Format(CultureInfo.InvariantCulture, TIMER_FORMAT, (int)Error / SCONS_VALUE, Error % SCONS_VALUE);
}
