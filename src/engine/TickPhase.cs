namespace Marbello.Engine;

/// <summary>The places in a tick at which services run, in order.</summary>
public enum TickPhase
{
    Physics,

    /// <summary>Just before the scene objects tick.</summary>
    Input,

    /// <summary>After scene objects, tasks, tweens and late steps; before destruction.</summary>
    Late,
}
