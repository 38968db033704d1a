/*
 * Chooses what Vessels.Of builds, where any value without an arm gives a freighter.
 */
namespace Marbello.Content.Maps;

/// <summary>What floats.</summary>
public enum BoatKind
{
    Yacht,
    Trawler,
    Ferry,
    Freighter,
}
