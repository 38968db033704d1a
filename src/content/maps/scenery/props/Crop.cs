/*
 * Lists the crops that map lines can name and field drawing switches on.
 */
namespace Marbello.Content.Maps;

/// <summary>What a field bears.</summary>
public enum Crop
{
    Paddy,
    Rice,
    Wheat,
    Greens,
    Tea,
    Rapeseed,
    Lavender,
    Tulips,
    Orchard,
    Hay,
    Cattle,
    Sheep,
    Greenhouse,
    Snow,
}
