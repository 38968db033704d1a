/*
 * Renders a map's two sprites and adds them to the package. The icon is a view of the whole
 * diorama through the map's postcard camera, and the sign is an SVG name board with the map's name
 * escaped for XML.
 */
using System.Security;

namespace Marbello.Content.Maps;

/// <summary>The pictures that stand for a map on the selection screen and in the banner at a joint.</summary>
public static class MapPictures
{
    private const int Width = 640;
    private const int Height = 400;

    /// <summary>
    /// Eye and target come from the map's "postcard" line; the target is a point on the plan and is
    /// set at height 0.
    /// </summary>
    public static Shot Postcard(MapPlan map) => new(Width, Height)
    {
        Eye = map.Postcard.Eye,
        Target = map.Postcard.Target.AtHeight(0),
        FieldOfView = 36,
        Sky = true,
        Samples = 2,
        GroundLevel = Gauge.Ground,
    };

    public static void AddTo(PackageWriter package, Diorama diorama)
    {
        const string icon = "map_icon", sign = "map_name_Image";
        var map = diorama.Site.Map;
        package.AddSprite(icon, Studio.Render(diorama.Whole, Postcard(map)).ToTexture(icon));
        package.AddSprite(sign, SvgArt.Render(NameSign(map.Row.map_name), sign));
    }

    /// <summary>A station's name board.</summary>
    private static string NameSign(string name) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="320" height="88">
          <rect width="320" height="88" rx="12" fill="#FBF7EE"/>
          <rect y="62" width="320" height="14" fill="#1E9E6A"/>
          <text x="160" y="46" text-anchor="middle" font-family="M PLUS 1" font-weight="bold" font-size="32"
            fill="#1F2D3D">{SecurityElement.Escape(name)}</text>
        </svg>
        """;
}
