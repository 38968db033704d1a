namespace Marbello.Engine;

/// <summary>A service that its host steps once in every tick.</summary>
public interface ITicked
{
    TickPhase Phase { get; }

    void Tick();
}
