namespace Marbello.Content.Modelling;

// Skins stretched over rings, and profiles drawn along lines.
public sealed partial class Shape
{
    public Shape Loft(Paint paint, Vector3[][] rings, bool capped = true) => Loft((_, _) => paint, rings, capped);

    /// <summary>
    /// An outward skin over closed rings of equal point count. <paramref name="paintOf"/> is given the ring that a face
    /// starts at and the edge of that ring; a cap takes the paint of edge 0 beside it.
    /// </summary>
    public Shape Loft(Func<int, int, Paint> paintOf, Vector3[][] rings, bool capped = true)
    {
        if (rings.Length < 2 || rings.Any(ring => ring.Length != rings[0].Length))
            throw new ArgumentException("A loft needs two or more rings with the same number of points.", nameof(rings));

        bool reversed = Volume(rings) < 0;
        for (int ring = 0; ring + 1 < rings.Length; ring++)
        {
            var (near, far) = (rings[ring], rings[ring + 1]);
            for (int edge = 0; edge < near.Length; edge++)
            {
                int next = (edge + 1) % near.Length;
                var (left, right) = reversed ? (next, edge) : (edge, next);
                Quad(paintOf(ring, edge), near[left], near[right], far[right], far[left]);
            }
        }

        if (!capped)
            return this;
        float outward = reversed ? -1 : 1;
        return Face(paintOf(0, 0), Polygon.AreaNormal(rings[0]) * -outward, rings[0])
            .Face(paintOf(rings.Length - 2, 0), Polygon.AreaNormal(rings[^1]) * outward, rings[^1]);
    }

    public Shape Sweep(Paint paint, IReadOnlyList<Vector3> line, Vector2[] profile, bool closed = false) =>
        Sweep(_ => paint, line, profile, closed);

    /// <summary>
    /// Draws a profile (x to the right, y up, listed from left to right over the top) along a line. The profile stays upright.
    /// With <paramref name="closed"/> its last point joins its first and the ends are capped.
    /// </summary>
    public Shape Sweep(Func<int, Paint> paintOfEdge, IReadOnlyList<Vector3> line, Vector2[] profile, bool closed = false)
    {
        var sections = new Vector3[line.Count][];
        for (int i = 0; i < line.Count; i++)
        {
            var (at, right) = (line[i], AxesAcross(Heading(line, i)).Right);
            sections[i] = Array.ConvertAll(profile, point => at + right * point.X + Vector3.UnitY * point.Y);
        }

        if (closed)
            return Loft((_, edge) => paintOfEdge(edge), sections);

        for (int i = 0; i + 1 < sections.Length; i++)
        {
            for (int edge = 0; edge + 1 < profile.Length; edge++)
                Quad(paintOfEdge(edge), sections[i][edge], sections[i + 1][edge], sections[i + 1][edge + 1],
                    sections[i][edge + 1]);
        }
        return this;
    }

    private void Quad(Paint paint, Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
        Add(new Triangle(a, b, c, paint)).Add(new Triangle(a, c, d, paint));

    /// <summary>The line's direction at a point. At an end it carries the bend on, so that two swept arcs meet.</summary>
    private static Vector3 Heading(IReadOnlyList<Vector3> line, int index)
    {
        int last = line.Count - 1;
        if (last == 1)
            return Step(0);
        if (index == 0)
            return 3 * Step(0) - Step(1);
        return index == last ? 3 * Step(last - 1) - Step(last - 2) : Step(index - 1) + Step(index);

        Vector3 Step(int from) => Vector3.Normalize(line[from + 1] - line[from]);
    }

    /// <summary>A measure of what the rings enclose, whose sign tells which way they are wound.</summary>
    private static float Volume(Vector3[][] rings)
    {
        float sum = 0;
        for (int i = 0; i + 1 < rings.Length; i++)
        {
            var area = Polygon.AreaNormal(rings[i]) + Polygon.AreaNormal(rings[i + 1]);
            sum += Vector3.Dot(area, Polygon.Centre(rings[i + 1]) - Polygon.Centre(rings[i]));
        }
        return sum;
    }
}
