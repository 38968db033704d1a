namespace Marbello.Game.Framework;

/// <summary>The names of the path-finding layers, of which the game has none.</summary>
public static class NavMeshLayerName
{
    public static readonly IReadOnlyList<string> names = [];
}
