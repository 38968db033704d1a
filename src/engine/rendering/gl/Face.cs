namespace Marbello.Engine.Rendering;

/// <summary>A triangle of a <see cref="GeometryBuffer"/>: what it is culled by, and the numbers of its vertices.</summary>
/// <param name="Plane">Positive in front.</param>
/// <param name="Ball">The centre of a ball around it, with the radius as w.</param>
public readonly record struct Face(Vector4 Plane, Vector4 Ball, int A, int B, int C)
{
    public static Face Of(ReadOnlySpan<Vertex> vertices, int a, int b, int c, int firstVertex)
    {
        var (p, q, r) = (vertices[a].Position, vertices[b].Position, vertices[c].Position);
        var (front, box) = (Vector3.Cross(q - p, r - p), Bounds.Around([p, q, r]));
        return new(new(front, -Vector3.Dot(front, p)), new(box.Center, box.Size.Length() / 2),
            firstVertex + a, firstVertex + b, firstVertex + c);
    }
}
