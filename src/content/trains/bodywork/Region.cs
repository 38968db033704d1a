namespace Marbello.Content.Trains;

/// <summary>A convex piece of space that a stencil lets paint through.</summary>
internal sealed record Region(IReadOnlyList<Plane> Walls, Vector3 SeenFrom = default)
{
    private const float GrazingAngle = 0.08f;

    public static readonly Region Everywhere = new([]);

    public static Region Band(float bottom, float top) => Everywhere.Above(bottom).With(-Vector3.UnitY, top);

    /// <summary>A convex outline of (z, y) points, drawn right through the car.</summary>
    public static Region Side(params (float Z, float Y)[] outline) =>
        Through(Vector3.UnitX, Array.ConvertAll(outline, point => new Vector3(0, point.Y, point.Z)));

    /// <summary>A convex outline of (x, y) points, on the faces that look ahead.</summary>
    public static Region Front(params (float X, float Y)[] outline) =>
        Through(Vector3.UnitZ, Array.ConvertAll(outline, point => new Vector3(point.X, point.Y, 0))).Facing(Vector3.UnitZ);

    /// <summary>The outline of a rectangle whose corners are cut off by <paramref name="corner"/>.</summary>
    public static (float, float)[] Rectangle(float left, float right, float bottom, float top, float corner = 0) => corner == 0
        ? [(left, bottom), (left, top), (right, top), (right, bottom)]
        :
        [
            (left + corner, bottom), (left, bottom + corner), (left, top - corner), (left + corner, top),
            (right - corner, top), (right, top - corner), (right, bottom + corner), (right - corner, bottom),
        ];

    public static (float, float)[] Circle(float across, float height, float radius, int sides = 8) =>
        Array.ConvertAll(Shape.Circle(new(across, height, 0), Vector3.UnitZ, radius, sides), point => (point.X, point.Y));

    public Region Above(float y) => With(Vector3.UnitY, -y);

    public Region Ahead(float z) => With(Vector3.UnitZ, -z);

    public Region Behind(float z) => With(-Vector3.UnitZ, z);

    /// <summary>No farther than this from the car's centre line.</summary>
    public Region Within(float x) => With(-Vector3.UnitX, x);

    public Region Facing(Vector3 direction) => this with { SeenFrom = direction };

    public bool Reaches(Vector3 faceNormal) => SeenFrom == Vector3.Zero || Vector3.Dot(faceNormal, SeenFrom) > GrazingAngle;

    private Region With(Vector3 inward, float offset) => this with { Walls = [.. Walls, new Plane(inward, offset)] };

    private static Region Through(Vector3 axis, Vector3[] outline)
    {
        var centre = Polygon.Centre(outline);
        var region = Everywhere;
        for (int i = 0; i < outline.Length; i++)
        {
            var inward = Vector3.Normalize(Vector3.Cross(axis, outline[(i + 1) % outline.Length] - outline[i]));
            inward *= Math.Sign(Vector3.Dot(inward, centre - outline[i]));
            region = region.With(inward, -Vector3.Dot(inward, outline[i]));
        }
        return region;
    }
}
