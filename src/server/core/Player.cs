namespace Marbello.Server;

/// <summary>Everything about one player, stored as one JSON document.</summary>
/// <remarks>
/// Each feature declares its part in a file of its own, such as <c>missions/Player.Missions.cs</c>. A part that a stored
/// document lacks starts from its initialiser, so adding one needs no migration. Renaming a stored member does.
/// </remarks>
public sealed partial class Player
{
    /// <summary>Raised when a stored document can no longer be read by an older server.</summary>
    public const int CurrentVersion = 1;

    public int Version { get; init; } = CurrentVersion;

    public string Nickname { get; set; } = "";
}
