namespace Marbello.Content.Rails;

/// <summary>The kinds of rail piece, numbered as in the master table.</summary>
public enum RailCategory
{
    Straight = 1,
    Curve,
    Branch,
    Station,
    Construction,
    Bridge,
    Ramp,
    ElevatedStraight,
    ElevatedCurve,
    Tunnel,
    Joint,
    BufferStop,
}
