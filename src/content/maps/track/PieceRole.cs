namespace Marbello.Content.Maps;

/// <summary>When a piece lies on the map.</summary>
public enum PieceRole
{
    Lasting,

    /// <summary>Left for the player to lay in a lesson. The track must close with it.</summary>
    Planned,

    /// <summary>There until the player takes it up in a lesson. The track must close without it.</summary>
    Temporary,
}
