namespace Marbello.Content.Maps;

/// <summary>A side of the track, for someone who travels the way it is being laid.</summary>
public enum Side
{
    Left,
    Right,
}
