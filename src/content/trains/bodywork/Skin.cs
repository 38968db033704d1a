namespace Marbello.Content.Trains;

/// <summary>The right half of a car's shell, painted through stencils so that stripes and glass follow any curve.</summary>
internal sealed class Skin
{
    /// <summary>How far one layer of decals stands off the one below: enough not to flicker from afar.</summary>
    private const float LayerGap = 0.025f;

    private const float Tolerance = 1e-4f;

    private List<Patch> _patches = [];

    /// <summary>What is fixed to the right half. It is mirrored along with the shell.</summary>
    public Shape Fittings { get; } = new();

    /// <summary>Adds a convex face, clockwise from outside. A warped quadrilateral becomes two triangles.</summary>
    public void Add(Paint paint, params Vector3[] corners)
    {
        var area = Polygon.AreaNormal(corners);
        if (area.Length() < Tolerance)
            return;

        var normal = Vector3.Normalize(area);
        if (corners is [var a, var b, var c, var d] && Math.Abs(Vector3.Dot(normal, b - a)) > Tolerance)
        {
            Add(paint, a, b, c);
            Add(paint, a, c, d);
        }
        else
        {
            _patches.Add(new(corners, normal, paint));
        }
    }

    /// <summary>Cuts the shell along the region's edge and repaints what lies inside.</summary>
    public Skin Coat(Paint paint, Region region)
    {
        List<Patch> coated = [];
        foreach (var patch in _patches)
        {
            var (inside, outside) = Cut(patch, region);
            if (inside is null || patch.Paint == paint)
                coated.Add(patch);
            else
                coated.AddRange([.. outside, inside with { Paint = paint }]);
        }
        _patches = coated;
        return this;
    }

    /// <summary>The part of the shell inside the region, lifted off it by so many layers.</summary>
    public Shape Trace(Paint paint, Region region, int layer)
    {
        var pieces = _patches.Select(patch => Cut(patch, region).Inside).OfType<Patch>().ToList();
        var outward = pieces.Aggregate(Vector3.Zero, (sum, piece) => sum + Polygon.AreaNormal(piece.Corners));
        var decal = new Shape();
        foreach (var piece in pieces)
            decal.Face(paint, piece.Normal, piece.Corners);

        // A decal that reaches the centre line must still meet its mirror image.
        if (decal.Min.X < Tolerance)
            outward.X = 0;
        return decal.Moved(Vector3.Normalize(outward) * LayerGap * layer);
    }

    /// <summary>Sticks a decal on the car's side. The outline is in z and y.</summary>
    public Skin Stick(Paint paint, (float Z, float Y)[] outline, int layer = 1)
    {
        Fittings.Add(Trace(paint, Region.Side(outline).Facing(Vector3.UnitX), layer));
        return this;
    }

    /// <summary>Both halves, with their fittings.</summary>
    public Shape ToShape()
    {
        var half = new Shape();
        foreach (var patch in _patches)
            half.Face(patch.Paint, patch.Normal, patch.Corners);
        return new Shape().AddBothSides(half.Add(Fittings));
    }

    private static (Patch? Inside, List<Patch> Outside) Cut(Patch patch, Region region)
    {
        List<Patch> outside = [];
        var inside = region.Reaches(patch.Normal) ? patch : null;
        foreach (var wall in region.Walls)
        {
            if (inside is null)
                break;
            if (Clip(inside, new(-wall.Normal, -wall.D)) is not { } beyond)
                continue;
            outside.Add(beyond);
            inside = Clip(inside, wall);
        }
        return (inside, outside);
    }

    /// <summary>What lies on the inner side of a wall, or null when nothing does.</summary>
    private static Patch? Clip(Patch patch, Plane wall)
    {
        var corners = patch.Corners;
        var depths = Array.ConvertAll(corners, corner => Plane.DotCoordinate(wall, corner));
        if (depths.Max() < Tolerance)
            return null;

        List<Vector3> kept = [];
        for (int i = 0; i < corners.Length; i++)
        {
            int next = (i + 1) % corners.Length;
            if (depths[i] > -Tolerance)
                kept.Add(corners[i]);
            if (Math.Min(depths[i], depths[next]) <= -Tolerance && Math.Max(depths[i], depths[next]) >= Tolerance)
                kept.Add(Vector3.Lerp(corners[i], corners[next], depths[i] / (depths[i] - depths[next])));
        }
        return patch with { Corners = [.. kept] };
    }

    private sealed record Patch(Vector3[] Corners, Vector3 Normal, Paint Paint);
}
