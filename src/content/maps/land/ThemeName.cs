namespace Marbello.Content.Maps;

/// <summary>The kinds of country that a map can lie in.</summary>
public enum ThemeName
{
    Farmland,
    Harbour,
    Mountain,
    City,
    Snow,
    Seaside,
    Blossom,
    Autumn,
}
