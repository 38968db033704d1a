using Silk.NET.OpenGL;

namespace Marbello.Engine.Rendering;

/// <summary>A mesh that is drawn on its own, largest triangles first, so that a view can leave out the fine rest.</summary>
internal sealed class GradedMesh : IDisposable
{
    /// <summary>By falling size, with the number of triangles that have at least that size.</summary>
    private readonly (float Size, int Triangles)[] _grades;

    /// <param name="keepsOrder">For a mesh whose triangles are blended, and so must be drawn as they were made.</param>
    public GradedMesh(GL gl, Mesh mesh, bool keepsOrder)
    {
        var triangles = mesh.Indices.Chunk(3)
            .Select(corners => (Corners: corners, Size: keepsOrder ? float.PositiveInfinity : SizeOf(corners)))
            .OrderByDescending(triangle => triangle.Size)
            .ToList();
        var count = 0;
        _grades = [.. triangles.CountBy(triangle => triangle.Size).Select(grade => (grade.Key, count += grade.Value))];
        Geometry = new(gl);
        Geometry.Append(mesh, [.. triangles.SelectMany(triangle => triangle.Corners)], Matrix4x4.Identity);

        float SizeOf(int[] corners) =>
            Eyesight.SizeOf(mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
    }

    public GeometryBuffer Geometry { get; }

    /// <summary>Adds the faces that a view can make out and sees from the front.</summary>
    public void Choose(Drawable drawable, in Viewpoint view, FaceList chosen)
    {
        var world = drawable.World;
        var scale = MathF.Max(world.X.Length(), MathF.Max(world.Y.Length(), world.Z.Length()));
        var count = 0;
        foreach (var (size, triangles) in _grades)
        {
            if (view.Sight.MakesOut(size * scale, drawable.Bounds))
                count = triangles;
        }
        var viewer = Matrix4x4.Invert(world, out var toLocal)
            ? Vector4.Transform(view.ViewerOf(drawable.Material), toLocal)
            : FaceList.BothSides;
        chosen.Add(Geometry.Faces[..count], viewer, view.Frustum.Inside(world));
    }

    public void Dispose() => Geometry.Dispose();
}
