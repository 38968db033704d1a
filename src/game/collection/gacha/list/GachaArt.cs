using System.Globalization;

namespace Marbello.Game.Collection;

/// <summary>Finds a gacha's pictures.</summary>
internal static class GachaArt
{
    /// <param name="pattern">The sprite's name, with a place for the gacha's id.</param>
    public static void ShowGacha(this PackageImage image, string pattern, int gachaId) => image.Show(
        GameDefs.ASSETS_2D_PATH + string.Format(CultureInfo.InvariantCulture, GameDefs.ASSETS_GACHA_NAME, gachaId),
        string.Format(CultureInfo.InvariantCulture, pattern, gachaId));
}
