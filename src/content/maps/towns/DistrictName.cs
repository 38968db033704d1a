namespace Marbello.Content.Maps;

/// <summary>The kinds of built-up ground that a map file can ask for.</summary>
public enum DistrictName
{
    Village,
    Suburb,
    Centre,
    City,
    Port,
    Spa,
    Alpine,
    Resort,
}
