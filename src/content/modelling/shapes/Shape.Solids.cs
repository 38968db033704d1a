namespace Marbello.Content.Modelling;

// Closed solids. Where a method takes `at`, that is the centre of the solid's base.
public sealed partial class Shape
{
    public Shape Box(Paint paint, Vector3 at, Vector3 size) => Taper(paint, at, new(size.X, size.Z), new(size.X, size.Z), size.Y);

    /// <summary>A box between two opposite corners.</summary>
    public Shape Block(Paint paint, Vector3 min, Vector3 max) =>
        Box(paint, ((min + max) / 2) with { Y = Math.Min(min.Y, max.Y) }, Vector3.Abs(max - min));

    /// <summary>A box whose top has another size than its base; the sizes are along x and z.</summary>
    public Shape Taper(Paint paint, Vector3 at, Vector2 baseSize, Vector2 topSize, float height) =>
        Loft(paint, [Rectangle(at, baseSize), Rectangle(at + Vector3.UnitY * height, topSize)]);

    public Shape Cylinder(Paint paint, Vector3 at, float radius, float height, int sides = 8) =>
        Cone(paint, at, radius, height, sides, radius);

    public Shape Cone(Paint paint, Vector3 at, float radius, float height, int sides = 8, float topRadius = 0) =>
        Tube(paint, at, at + Vector3.UnitY * height, radius, sides, topRadius);

    /// <summary>A cone without its base, for the many small things whose underside never shows.</summary>
    public Shape Spike(Paint paint, Vector3 at, float radius, float height, int sides = 3) => Loft(paint,
        [Circle(at, Vector3.UnitY, radius, sides), Circle(at + Vector3.UnitY * height, Vector3.UnitY, 0, sides)], capped: false);

    /// <summary>A cylinder or cone between any two points.</summary>
    public Shape Tube(Paint paint, Vector3 from, Vector3 to, float radius, int sides = 6, float? endRadius = null) =>
        Loft(paint, [Circle(from, to - from, radius, sides), Circle(to, to - from, endRadius ?? radius, sides)]);

    /// <summary>A bar of rectangular section between any two points.</summary>
    public Shape Beam(Paint paint, Vector3 from, Vector3 to, float width, float height)
    {
        var (right, up) = AxesAcross(to - from);
        var (x, y) = (right * width / 2, up * height / 2);
        return Loft(paint, [Section(from), Section(to)]);

        Vector3[] Section(Vector3 centre) => [centre - x - y, centre - x + y, centre + x + y, centre + x - y];
    }

    /// <summary>A lumpy ball for foliage, rocks and clouds, with so many rings from pole to pole.</summary>
    public Shape Blob(
        Paint paint, Vector3 centre, Vector3 radii, int seed = 0, float roughness = 0.12f, int sides = 7, int rings = 4)
    {
        var dice = new Dice(seed);
        var layers = new Vector3[rings + 1][];
        for (int ring = 0; ring <= rings; ring++)
        {
            var (width, depth) = float.SinCosPi((float)ring / rings);
            layers[ring] = Circle(-Vector3.UnitY * depth, Vector3.UnitY, width, sides);
            float lumpiness = width == 0 ? 0 : roughness;
            foreach (ref var point in layers[ring].AsSpan())
                point = centre + point * radii * (1 + dice.Between(-lumpiness, lumpiness));
        }
        return Loft(paint, layers, capped: false);
    }

    /// <summary>A roof with its ridge along x and a triangle of wall at each end.</summary>
    public Shape Gable(Paint roof, Paint wall, Vector3 at, Vector3 size)
    {
        var ridge = Rectangle(at + Vector3.UnitY * size.Y, new(size.X, 0));
        var eaves = Rectangle(at, new(size.X, size.Z));
        return Loft((_, edge) => edge % 2 == 0 ? wall : roof, [eaves, ridge]);
    }

    /// <summary>A roof that slopes on all four sides, with its ridge along the longer one.</summary>
    public Shape Hip(Paint paint, Vector3 at, Vector3 size)
    {
        var eaves = new Vector2(size.X, size.Z);
        return Taper(paint, at, eaves, eaves - new Vector2(Math.Min(size.X, size.Z)), size.Y);
    }

    /// <summary>An outline in x and z, which may be concave, raised from one height to another.</summary>
    public Shape Prism(Paint paint, Vector2[] outline, float y0, float y1, Paint? top = null)
    {
        var (floor, ceiling) = (At(Math.Min(y0, y1)), At(Math.Max(y0, y1)));
        return Loft(paint, [floor, ceiling], capped: false).Face(paint, -Vector3.UnitY, floor)
            .Face(top ?? paint, Vector3.UnitY, ceiling);

        Vector3[] At(float y) => Array.ConvertAll(outline, point => new Vector3(point.X, y, point.Y));
    }

    /// <summary>A profile in x and y, which may be concave, drawn out along z.</summary>
    public Shape Extrude(Paint paint, Vector2[] profile, float z0, float z1) =>
        Loft(paint, [Array.ConvertAll(profile, point => new Vector3(point, z0)),
            Array.ConvertAll(profile, point => new Vector3(point, z1))]);
}
