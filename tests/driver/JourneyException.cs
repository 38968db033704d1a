namespace Marbello.Driver;

/// <summary>The game did not let the player do, or did not show, what a journey expected.</summary>
public sealed class JourneyException(string message) : Exception(message);
