namespace Marbello.Content.Rails;

/// <summary>What a piece is to the editor. Only normal pieces belong to the player; the others come with a map.</summary>
public enum RailType
{
    Normal,
    Station,
    Bridge,
    MapJoint,
}
