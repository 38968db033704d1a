using System.Runtime.CompilerServices;

namespace Marbello.Content.Modelling;

/// <summary>A flat-shaded model in the making: y up, in metres and degrees. Building methods return the same shape.</summary>
public sealed partial class Shape
{
    private const float SmallestArea = 1e-12f;

    private readonly List<Triangle> _triangles = [];

    public IReadOnlyList<Triangle> Triangles => _triangles;

    public int Count => _triangles.Count;

    /// <summary>The low corner of the box around the shape.</summary>
    public Vector3 Min { get; private set; }

    /// <summary>The high corner of the box around the shape.</summary>
    public Vector3 Max { get; private set; }

    /// <summary>Adds a triangle as it is wound. One without area is left out.</summary>
    public Shape Add(Triangle triangle)
    {
        var (a, b, c, _) = triangle;
        if (Vector3.Cross(b - a, c - a).LengthSquared() < SmallestArea)
            return this;

        if (Count == 0)
            Min = Max = a;
        Min = Vector3.Min(Vector3.Min(Min, a), Vector3.Min(b, c));
        Max = Vector3.Max(Vector3.Max(Max, a), Vector3.Max(b, c));
        _triangles.Add(triangle);
        return this;
    }

    public Shape Add(Shape part) => Add(part, Matrix4x4.Identity);

    /// <summary>Adds a copy that is scaled, turned clockwise as seen from above, and moved.</summary>
    [OverloadResolutionPriority(1)]
    public Shape Add(Shape part, Vector3 at, float yaw = 0, float scale = 1) =>
        Add(part, Matrix4x4.CreateScale(scale) * Yaw(yaw) * Matrix4x4.CreateTranslation(at));

    public Shape Add(Shape part, Matrix4x4 transform)
    {
        bool mirrors = transform.GetDeterminant() < 0;
        for (int i = 0, count = part.Count; i < count; i++)
        {
            var (a, b, c, paint) = part._triangles[i];
            if (mirrors)
                (b, c) = (c, b);
            Add(new Triangle(
                Vector3.Transform(a, transform), Vector3.Transform(b, transform), Vector3.Transform(c, transform), paint));
        }
        return this;
    }

    /// <summary>Adds the part and its mirror image across x = 0.</summary>
    public Shape AddBothSides(Shape part) => Add(part.MirroredX()).Add(part);

    public Shape Transformed(Matrix4x4 transform) => new Shape().Add(this, transform);

    public Shape Moved(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    public Shape Turned(float yaw) => Transformed(Yaw(yaw));

    public Shape Scaled(Vector3 scale) => Transformed(Matrix4x4.CreateScale(scale));

    public Shape MirroredX() => Scaled(new(-1, 1, 1));

    /// <summary>A copy with each face in the paint that <paramref name="paintOf"/> chooses for it.</summary>
    public Shape Repainted(Func<Triangle, Paint> paintOf)
    {
        var copy = new Shape();
        foreach (var triangle in _triangles)
            copy.Add(triangle with { Paint = paintOf(triangle) });
        return copy;
    }

    /// <summary>A polygon, which may be concave, seen from the side that <paramref name="facing"/> points to.</summary>
    public Shape Face(Paint paint, Vector3 facing, params ReadOnlySpan<Vector3> corners)
    {
        List<Vector3> outline = [.. corners];
        var normal = Polygon.AreaNormal(corners);
        if (Vector3.Dot(normal, facing) < 0)
        {
            outline.Reverse();
            normal = -normal;
        }

        foreach (var (a, b, c) in Polygon.Triangulate(outline, normal))
            Add(new Triangle(a, b, c, paint));
        return this;
    }

    /// <summary>An upright rectangle, for windows, doors and signs.</summary>
    public Shape Panel(Paint paint, Vector3 centre, Vector3 facing, float width, float height)
    {
        var (right, up) = AxesAcross(facing);
        var (x, y) = (right * width / 2, up * height / 2);
        return Face(paint, facing, centre - x - y, centre - x + y, centre + x + y, centre + x - y);
    }

    /// <summary>A level rectangle that faces up; the size is along x and z.</summary>
    public Shape Flat(Paint paint, Vector3 at, Vector2 size) => Face(paint, Vector3.UnitY, Rectangle(at, size));

    public Shape Disc(Paint paint, Vector3 centre, Vector3 facing, float radius, int sides = 8) =>
        Face(paint, facing, Circle(centre, facing, radius, sides));

    /// <summary>The corners of a regular polygon around an axis, with an edge at the top.</summary>
    public static Vector3[] Circle(Vector3 centre, Vector3 axis, float radius, int sides)
    {
        var (right, up) = AxesAcross(axis);
        var corners = new Vector3[sides];
        for (int i = 0; i < sides; i++)
        {
            var (sin, cos) = float.SinCosPi((2f * i + 1) / sides);
            corners[i] = centre + (right * sin + up * cos) * radius;
        }
        return corners;
    }

    /// <summary>The corners of a level rectangle; the size is along x and z.</summary>
    public static Vector3[] Rectangle(Vector3 at, Vector2 size)
    {
        var (x, z) = (size.X / 2, size.Y / 2);
        return [at + new Vector3(-x, 0, -z), at + new Vector3(-x, 0, z), at + new Vector3(x, 0, z), at + new Vector3(x, 0, -z)];
    }

    /// <summary>Right and up for someone who looks along the direction.</summary>
    internal static (Vector3 Right, Vector3 Up) AxesAcross(Vector3 direction)
    {
        var forward = Vector3.Normalize(direction);
        var right = forward is { X: 0, Z: 0 } ? Vector3.UnitX : Vector3.Normalize(Vector3.Cross(Vector3.UnitY, forward));
        return (right, Vector3.Cross(forward, right));
    }

    private static Matrix4x4 Yaw(float degrees)
    {
        // Half turns, unlike radians, make right angles exact, so turned parts still meet edge to edge.
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return Matrix4x4.Identity with { M11 = cos, M13 = -sin, M31 = sin, M33 = cos };
    }
}
