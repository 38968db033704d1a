namespace Marbello.Protocol;

/// <summary>How far a mission has come: the wire's <c>achieved</c>.</summary>
public enum MissionState
{
    Open = 0,
    Achieved = 1,
    Received = 2,
}
