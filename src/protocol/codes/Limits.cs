namespace Marbello.Protocol;

/// <summary>Bounds that both the client and the server keep to.</summary>
public static class Limits
{
    public const int GarageBaseCapacity = 2000;

    /// <summary>In UTF-16 units.</summary>
    public const int BoardPostLength = 100;
}
