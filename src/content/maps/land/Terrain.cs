/*
 * Builds the land's surface and the wooden frame around it as two shapes of coloured faces. Ground
 * takes the triangles of each cell of the land, cuts them by distance to the shore, then cuts the
 * part farthest inland by height, and Draw turns the pieces into triangles. Until that last step a
 * sample keeps four numbers, with Y as its height and W as its distance to the shore, negative in
 * the water. Frame lofts the wood from rings and closes the land's cut edges down to below the
 * water.
 */
namespace Marbello.Content.Maps;

/// <summary>Draws the land as one skin of water, shore, grass and hills, in a wooden frame.</summary>
public static class Terrain
{
    private const float FrameWidth = 9;
    private const float FrameDepth = 26;
    private const float FootOfSlope = 1.5f;

    private static readonly Paint Wood = 0xB9793F;
    private static readonly Paint WoodTop = 0xD8A365;
    private static readonly Paint Foam = 0xDDF1F7;

    public static Shape Ground(Land land, Theme theme)
    {
        var (ground, dice) = (new Shape(), new Dice(land.Columns));
        Paint[] wet = [theme.Waters[2], theme.Waters[1], theme.Waters[0], Foam, theme.Shore, theme.Shore];
        Paint[] dry = [theme.Grass, theme.Slope, theme.Crag, theme.Peak];
        // Limits of W, in step with the paints in wet: a sample at -50 lies between -90 and -26
        // and gets Waters[1]. Six limits leave seven bands, so Zip drops the last, which goes on
        // to be cut by height.
        float[] shores = [-90, -26, -1.4f, 0, Land.BankWidth, theme.BeachWidth];
        float[] heights = [FootOfSlope, theme.Levels.Crag, theme.Levels.Peak];

        var cells =
            from row in Enumerable.Range(0, land.Rows) from column in Enumerable.Range(0, land.Columns) select (column, row);
        foreach (var triangle in cells.SelectMany(cell => land.Triangles(cell.column, cell.row)))
        {
            // Broad patches and a little grain, in few enough steps to share atlas cells.
            float grain = dice.Between(-1, 1), patch = Noise.At(new(triangle[0].X, triangle[0].Z), 130);
            var bands = Contour.Bands(triangle, sample => sample.W, shores).ToList();
            // Grain rounds to -1, 0 or 1, so a wet paint comes in three shades: 0.988, 1 and
            // 1.012.
            foreach (var (band, paint) in bands.Zip(wet))
                Draw(ground, band, paint.Shade(1 + 0.012f * MathF.Round(grain)));
            foreach (var (band, paint) in Contour.Bands(bands[^1], Exposure, heights).Zip(dry))
                Draw(ground, band, paint.Shade(1 + 0.016f * MathF.Round(grain + 2.4f * patch)));
        }
        return ground;
    }

    /// <summary>The baseboard, and the sawn faces of hills that reach its edge.</summary>
    public static Shape Frame(Land land, Area board)
    {
        var (inner, outer) = (board, board.Grown(FrameWidth));
        Vector3[][] rings =
        [
            Ring(outer, -FrameDepth), Ring(outer, -FrameDepth / 4), Ring(outer.Grown(1), -FrameDepth / 4),
            Ring(outer.Grown(1), 1), Ring(inner, 1), Ring(inner, Land.WaterLevel - 1),
        ];
        // Rings 3 and 4 both lie at height 1, so the strip between them is the level top and gets
        // the lighter wood.
        var frame = new Shape()
            .Loft((ring, _) => ring == 0 ? Wood.Shade(0.85f) : ring == 3 ? WoodTop : Wood, rings, capped: false);

        for (int column = 0; column < land.Columns; column++)
        {
            Saw(land[column, 0], land[column + 1, 0], -Vector3.UnitZ);
            Saw(land[column, land.Rows], land[column + 1, land.Rows], Vector3.UnitZ);
        }
        for (int row = 0; row < land.Rows; row++)
        {
            Saw(land[0, row], land[0, row + 1], -Vector3.UnitX);
            Saw(land[land.Columns, row], land[land.Columns, row + 1], Vector3.UnitX);
        }
        return frame;

        // Skips an edge with neither end above 0. Opposite sides of the board are walked in the
        // same direction, so the order of corners cannot tell outside from inside and the caller
        // passes the facing.
        void Saw(Vector4 from, Vector4 to, Vector3 facing)
        {
            var (a, b) = (Land.Surface(from), Land.Surface(to));
            if (Math.Max(from.Y, to.Y) > 0)
                frame.Face(Wood, facing, a, b, b with { Y = Land.WaterLevel - 1 }, a with { Y = Land.WaterLevel - 1 });
        }

        static Vector3[] Ring(Area area, float y) =>
            [area.Min.AtHeight(y), new(area.Min.X, y, area.Max.Y), area.Max.AtHeight(y), new(area.Max.X, y, area.Min.Y)];
    }

    /// <summary>The height, a little more here and less there, so that crags and snow do not begin along a level line.</summary>
    private static float Exposure(Vector4 sample) => sample.Y * (1 + 0.22f * Noise.At(new(sample.X, sample.Z), 40));

    private static void Draw(Shape ground, Vector4[] polygon, Paint paint)
    {
        // A fan around the first corner, which needs a convex polygon. An empty band, with fewer
        // than three corners, draws nothing.
        for (int i = 2; i < polygon.Length; i++)
            ground.Add(new Triangle(Land.Surface(polygon[0]), Land.Surface(polygon[i - 1]), Land.Surface(polygon[i]), paint));
    }
}
