/*
 * Rasterises triangles into a grid of samples, finer than the pixels, and averages the grid into a
 * picture. Render makes one instance per shot, and that instance owns the buffers that every step
 * shares. Each face goes through Draw, which cuts it at the near plane, then Fill, which finds the
 * samples it covers, then Plot, which keeps the nearest colour. Shadows follow the same path but
 * must come after all faces, because Plot checks them against the finished depths. Develop runs
 * last and only reads the buffers.
 */
namespace Marbello.Content.Modelling;

/// <summary>Photographs shapes on the CPU, so that a build needs no display and gives the same picture every time.</summary>
public sealed class Studio
{
    /// <summary>Lifts the shadow over the fields and roads that lie on the ground.</summary>
    private const float ShadowLift = 0.12f;

    private readonly Shot _shot;
    private readonly Lens _lens;
    private readonly int _columns;
    private readonly int _rows;
    /// <summary>
    /// Greater is nearer. float.MinValue marks a sample that no face has covered, and Sample relies
    /// on that.
    /// </summary>
    private readonly float[] _nearness;
    private readonly Vector3[] _colours;
    /// <summary>
    /// A flag rather than a darker colour, so that overlapping shadows darken a sample only once.
    /// </summary>
    private readonly bool[] _shaded;

    private Studio(Shot shot)
    {
        (_shot, _lens) = (shot, new Lens(shot));
        (_columns, _rows) = (shot.Width * shot.Samples, shot.Height * shot.Samples);
        _nearness = new float[_columns * _rows];
        _colours = new Vector3[_nearness.Length];
        _shaded = new bool[_nearness.Length];
        Array.Fill(_nearness, float.MinValue);
    }

    public static Picture Render(Shape shape, Shot shot)
    {
        var studio = new Studio(shot);
        foreach (var face in shape.Triangles)
            studio.Draw(face.A, face.B, face.C, Daylight.Light(face, shot));
        if (shot.GroundShadow)
        {
            foreach (var face in shape.Triangles)
                studio.DrawShadow(face);
        }
        return studio.Develop();
    }

    private void DrawShadow(Triangle face)
    {
        // Faces that rise no more than this above the ground cast no shadow.
        const float lowestCaster = 0.5f;
        var sun = _shot.ShadowBeneath ? Vector3.UnitY : _shot.Sun;
        float top = Math.Max(face.A.Y, Math.Max(face.B.Y, face.C.Y));
        if (top > _shot.GroundLevel + lowestCaster)
            Draw(OnGround(face.A), OnGround(face.B), OnGround(face.C), colour: null);

        // Slides a point away from the sun until it meets the ground, so the sun must stand above
        // the horizon. With the sun at (0.6, 0.8, 0), a point 8 above ground moves 6 toward -x. A
        // point below ground keeps its place and only has its height replaced.
        Vector3 OnGround(Vector3 point) =>
            (point - sun * (Math.Max(0, point.Y - _shot.GroundLevel) / sun.Y)) with { Y = _shot.GroundLevel + ShadowLift };
    }

    /// <summary>Draws the part of a face that lies ahead of the eye; without a colour, as a shadow.</summary>
    private void Draw(Vector3 a, Vector3 b, Vector3 c, Vector3? colour)
    {
        ReadOnlySpan<Vector3> corners = [_lens.ToView(a), _lens.ToView(b), _lens.ToView(c)];
        // Cutting a triangle with one plane leaves at most four corners. If none lie ahead, count
        // stays 0 and nothing is filled.
        Span<Vector3> ahead = stackalloc Vector3[4];
        int count = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            if (from.Z >= Lens.Near)
                ahead[count++] = _lens.ToSample(from);
            // The edge crosses the near plane, so the crossing becomes a corner. From 2 beyond the
            // plane to 2 short of it, the share is -2 / -4, or halfway.
            if (from.Z >= Lens.Near != to.Z >= Lens.Near)
                ahead[count++] = _lens.ToSample(Vector3.Lerp(from, to, (Lens.Near - from.Z) / (to.Z - from.Z)));
        }

        for (int i = 2; i < count; i++)
            Fill(ahead[0], ahead[i - 1], ahead[i], colour);
    }

    private void Fill(Vector3 a, Vector3 b, Vector3 c, Vector3? colour)
    {
        // Twice the signed area. Corners that run the other way round, or lie in one line, give 0
        // or less and are skipped, for shadows as well.
        double area = Side(a, b, c.X, c.Y);
        if (area <= 0)
            return;

        // Keeps the loops inside the grid, without which Plot would index outside its buffers.
        var low = Vector3.Max(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Zero);
        var high = Vector3.Min(Vector3.Max(a, Vector3.Max(b, c)), new(_columns - 1, _rows - 1, 0));
        for (int row = (int)low.Y; row <= high.Y; row++)
        {
            for (int column = (int)low.X; column <= high.X; column++)
            {
                var (x, y) = (column + 0.5, row + 0.5);
                // The weights of a, b and c at the sample's centre. They add up to area, so
                // dividing by it interpolates the nearness.
                var (u, v, w) = (Side(b, c, x, y), Side(c, a, x, y), Side(a, b, x, y));
                if (u >= 0 && v >= 0 && w >= 0)
                    Plot(row * _columns + column, (float)((u * a.Z + v * b.Z + w * c.Z) / area), colour);
            }
        }
    }

    private static double Side(Vector3 from, Vector3 to, double x, double y) =>
        (from.X - x) * (to.Y - y) - (from.Y - y) * (to.X - x);

    private void Plot(int sample, float nearness, Vector3? colour)
    {
        // At equal nearness the later face wins. A shadow leaves the depth alone, so it never
        // hides anything.
        if (nearness < _nearness[sample])
            return;
        if (colour is { } paint)
            (_nearness[sample], _colours[sample]) = (nearness, paint);
        else
            _shaded[sample] = true;
    }

    private Picture Develop()
    {
        var picture = new Picture(_shot.Width, _shot.Height);
        int side = _shot.Samples;
        for (int y = 0; y < _shot.Height; y++)
        {
            var backdrop = _shot.Sky ? new Vector4(Daylight.Sky(_shot.Look, (float)y / _shot.Height), 1) : Vector4.Zero;
            for (int x = 0; x < _shot.Width; x++)
            {
                var sum = Vector4.Zero;
                for (int i = 0; i < side * side; i++)
                    sum += Sample((y * side + i / side) * _columns + x * side + i % side, backdrop);
                // The sum is weighted by opacity, so dividing by W leaves the colour of the
                // covered samples alone. With 3 of 9 covered by a face and no sky, the pixel has
                // their mean colour at opacity 1/3.
                if (sum.W > 0)
                    picture.Set(x, y, new Vector3(sum.X, sum.Y, sum.Z) / sum.W, sum.W / (side * side));
            }
        }
        return picture;
    }

    /// <summary>A sample's colour, multiplied by its opacity.</summary>
    private Vector4 Sample(int index, Vector4 backdrop)
    {
        var colour = _nearness[index] > float.MinValue ? new Vector4(_colours[index], 1) : backdrop;
        // Over an empty, transparent sample this yields the shadow's colour at ShadowOpacity,
        // already multiplied as Develop expects.
        return _shaded[index] ? Vector4.Lerp(colour, new(Daylight.ShadowColour, 1), Daylight.ShadowOpacity) : colour;
    }
}
