namespace Marbello.Protocol;

/// <summary>Bounds that both the client and the server keep to.</summary>
public static class Limits
{
    public const int GarageBaseCapacity = 2000;
}
