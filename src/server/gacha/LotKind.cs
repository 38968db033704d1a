namespace Marbello.Server;

/// <summary>What one draw from a lot gives.</summary>
public enum LotKind
{
    Car,

    /// <summary>A front car, middle cars and a rear car of one series.</summary>
    Set,
    Rail,
    Structure,
}
