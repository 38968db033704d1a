/*
 * Builds one sky mesh and four atlases that all fit it. AddTo paints an atlas for each look,
 * gathers the corners of globe, clouds and stars, and hangs the mesh on the map with the first
 * atlas as its texture. Corner places each point on a shell around the centre and picks its atlas
 * column, while Atlas fills the same columns with colour. Since the columns and the scale of
 * latitudes are alike in all four, the mesh needs no change for another look.
 */
namespace Marbello.Content.Maps;

/// <summary>
/// The globe around a map, with clouds and stars that turn with it. Its atlas has a column each for the open sky, cloud and
/// stars, from the zenith at the top to the nadir; by day the stars have the colour of the sky.
/// </summary>
public static class Sky
{
    private const float Radius = 4000;
    /// <summary>
    /// Flat sectors cut inside the sphere. At 22.5 degrees wide they come in to about 0.98 of the
    /// radius, still beyond the stars at 0.94; with 8 sectors it would be 0.92, and the globe could
    /// hide stars.
    /// </summary>
    private const int Sectors = 16;
    private const int AtlasHeight = 256;
    /// <summary>
    /// Corner aims at the middle of a column, between two equal pixels, so that smooth sampling
    /// does not mix in the neighbouring column.
    /// </summary>
    private const int ColumnWidth = 2;

    private static readonly float[] Latitudes = [-90, -40, -10, 0, 8, 20, 45, 90];

    // The horizons are the colours of the renderer's haze.
    private static readonly Colours[] Looks =
    [
        new("sky", Zenith: 0x5FAEEB, Horizon: 0xDDEBF3, Nadir: 0xE9E3D4, Cloud: 0xFFFFFF),
        new("sky_night", Zenith: 0x0B1130, Horizon: 0x232B4D, Nadir: 0x171C33, Cloud: 0x2C355A, Star: 0xF4F1DC),
        new("sky_cloud", Zenith: 0xA3B8CE, Horizon: 0xDCE3EA, Nadir: 0xD6D4CB, Cloud: 0xF1F3F6),
        new("sky_cloud_night", Zenith: 0x1C2238, Horizon: 0x3A415C, Nadir: 0x22273A, Cloud: 0x454C68),
    ];

    /// <summary>
    /// The values are column indices, so their order must match the columns array in Atlas.
    /// </summary>
    private enum Column
    {
        Open,
        Cloud,
        Star,
    }

    public static void AddTo(Node map, PackageWriter package, Dice dice)
    {
        var atlases = Array.ConvertAll(Looks, Atlas);
        Array.ForEach(atlases, atlas => package.AddSprite(atlas.Name, atlas));

        // No corners are shared: the indices simply count up, so each part must yield its corners
        // in threes. Clouds draw from the dice before stars, and swapping them would change both.
        List<(Vector3 Position, Vector2 Uv)> corners = [.. Globe(), .. Clouds(dice), .. Stars(dice)];
        var mesh = new Mesh(
            "sky", [.. corners.Select(c => c.Position)], [.. Enumerable.Range(0, corners.Count)], [.. corners.Select(c => c.Uv)]);
        var material =
            new Material("sky") { Texture = atlases[0], Shading = Shading.Unlit, TwoSided = true, CastsShadow = false };
        map.Add(new Node("sky") { Rotation = Turn.By(-90, 0, 0) }).Attach(new MeshRenderer(mesh, material));
    }

    private static IEnumerable<(Vector3, Vector2)> Globe() =>
        from band in Latitudes.Zip(Latitudes.Skip(1))
        from sector in Enumerable.Range(0, Sectors)
        from corner in new (int East, int Up)[] { (0, 0), (0, 1), (1, 1), (0, 0), (1, 1), (1, 0) }
        select Corner((sector + corner.East) * 360f / Sectors, corner.Up == 0 ? band.First : band.Second, 1, Column.Open);

    /// <summary>Rows of half discs on a level base, low over the horizon.</summary>
    private static IEnumerable<(Vector3, Vector2)> Clouds(Dice dice)
    {
        const int clouds = 15, puffs = 4, steps = 6;
        for (int cloud = 0; cloud < clouds; cloud++)
        {
            // Each cloud starts within the first 0.7 of its own 24 degrees: cloud 3 lies between
            // 72 and 88.8.
            float bearing = (cloud + dice.Between(0, 0.7f)) * 360 / clouds;
            float floor = dice.Between(3, 17), size = dice.Between(1.3f, 2.4f);
            for (int puff = 0; puff < puffs; puff++)
            {
                // The first and last puffs are smaller, so that a cloud tapers at its ends.
                float radius = size * (puff is 0 or puffs - 1 ? 0.7f : dice.Between(1, 1.4f));
                float centre = bearing + puff * size * 1.2f;
                for (int step = 0; step < steps; step++)
                {
                    // Six triangles fan out from the middle of the base over half a turn, where
                    // the sine is not negative, so no corner sinks below the floor.
                    yield return Corner(centre, floor, 0.9f, Column.Cloud);
                    foreach (var (sin, cos) in new[] { float.SinCosPi((float)step / steps), float.SinCosPi((step + 1f) / steps) })
                        yield return Corner(centre + cos * radius * 1.3f, floor + sin * radius * 0.8f, 0.9f, Column.Cloud);
                }
            }
        }
    }

    private static IEnumerable<(Vector3, Vector2)> Stars(Dice dice)
    {
        const int stars = 260;
        for (int star = 0; star < stars; star++)
        {
            float bearing = dice.Between(0, 360), latitude = dice.Between(4, 42), size = dice.Between(0.07f, 0.14f);
            // The stars' shell lies between the clouds at 0.9 and the globe at 1, so clouds can
            // cover stars.
            foreach (var (x, y) in new[] { (-size, -size), (0, size), (size, -size) })
                yield return Corner(bearing + x, latitude + y, 0.94f, Column.Star);
        }
    }

    /// <summary>With z up, so that the sky turns about its own z.</summary>
    private static (Vector3, Vector2) Corner(float bearing, float latitude, float share, Column column)
    {
        // SinCosPi returns the sine first: bearing 0 points north along y, and 90 points east
        // along x.
        var ((east, north), (up, level)) = (float.SinCosPi(bearing / 180), float.SinCosPi(latitude / 180));
        // Stays one pixel away from the atlas's ends: the zenith maps to 1/256, the horizon to 0.5
        // and the nadir to 255/256.
        float v = float.Lerp(1, AtlasHeight - 1, 0.5f - latitude / 180) / AtlasHeight;
        return (new Vector3(east * level, north * level, up) * Radius * share, new(((int)column + 0.5f) / 4, v));
    }

    private static Texture Atlas(Colours look)
    {
        var atlas = new Picture(4 * ColumnWidth, AtlasHeight);
        for (int y = 0; y < AtlasHeight; y++)
        {
            // Takes the latitude at the middle of the pixel row. The horizon's colour fades
            // quickly: 16 degrees away, 63 percent of the zenith's or nadir's colour is mixed in.
            float latitude = 90 - 180 * (y + 0.5f) / AtlasHeight, fromHorizon = 1 - MathF.Exp(-Math.Abs(latitude) / 16);
            var open = look.Horizon.Mix(latitude > 0 ? look.Zenith : look.Nadir, fromHorizon);
            // The fourth column repeats the open sky, and no corner points to it.
            Paint[] columns = [open, open.Mix(look.Cloud, 0.85f), look.Star ?? open, open];
            for (int x = 0; x < atlas.Width; x++)
                atlas.Set(x, y, columns[x / ColumnWidth].ColourIn(Look.Day), 1);
        }
        return atlas.ToTexture(look.Name);
    }

    private sealed record Colours(string Name, Paint Zenith, Paint Horizon, Paint Nadir, Paint Cloud, Paint? Star = null);
}
