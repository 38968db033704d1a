namespace Marbello.Desktop;

/// <summary>Something that the player can put right keeps the game from starting. The message says what, in one line.</summary>
internal sealed class CannotStartException(string message) : Exception(message);
