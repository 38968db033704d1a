namespace Marbello.Engine.Rendering;

/// <summary>Triangles that never change. Seen from their front, the corners run clockwise.</summary>
public sealed class Mesh
{
    private const float NormalTolerance = 1e-3f;

    private bool? _hasPlainFaces;

    /// <summary>Missing normals are worked out from the faces, and missing texture coordinates are zero.</summary>
    public Mesh(string name, Vector3[] positions, int[] indices, Vector2[]? uvs = null, Vector3[]? normals = null)
    {
        (Name, Positions, Indices) = (name, positions, indices);
        Uvs = uvs ?? new Vector2[positions.Length];
        Normals = normals ?? FaceNormals(positions, indices);
        Bounds = Bounds.Around(positions);
    }

    public string Name { get; }
    public Vector3[] Positions { get; }
    public Vector3[] Normals { get; }

    /// <summary>From the texture's top left corner.</summary>
    public Vector2[] Uvs { get; }

    public int[] Indices { get; }
    public Bounds Bounds { get; }
    public int TriangleCount => Indices.Length / 3;

    /// <summary>The corners of every triangle agree in their normal and their place in the texture.</summary>
    internal bool HasPlainFaces => _hasPlainFaces ??= Indices.Index().All(corner =>
        Indices[corner.Index / 3 * 3] is var first
        && Uvs[corner.Item] == Uvs[first]
        && Vector3.DistanceSquared(Normals[corner.Item], Normals[first]) < NormalTolerance);

    private static Vector3[] FaceNormals(Vector3[] positions, int[] indices)
    {
        var normals = new Vector3[positions.Length];
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            var normal = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            normals[a] += normal;
            normals[b] += normal;
            normals[c] += normal;
        }
        return Array.ConvertAll(normals, sum => sum == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(sum));
    }
}
