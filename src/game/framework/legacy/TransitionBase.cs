namespace Marbello.Game.Framework.Legacy;

/// <summary>An effect that hides the change from one scene to another.</summary>
public abstract class TransitionBase : Component
{
    /// <summary>Covers the screen.</summary>
    public abstract void StartEffect(Action? complete);

    /// <summary>Uncovers the screen.</summary>
    public abstract void EndEffect(Action? complete);
}
