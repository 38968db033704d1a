using System.Buffers;
using Silk.NET.OpenGL;

namespace Marbello.Engine.Rendering;

/// <summary>Triangles in graphics memory: one mesh, or many put end to end.</summary>
public sealed unsafe class GeometryBuffer(GL gl) : IDisposable
{
    private readonly GrowingBuffer<Vertex> _vertices = new(gl);
    private readonly GrowingBuffer<int> _indices = new(gl);
    private readonly uint _layout = gl.GenVertexArray();
    private bool _layoutIsStale;

    public int IndexCount => _indices.Count;

    /// <summary>Adds a mesh, moved by a transform, with its triangles in the given order.</summary>
    public void Append(Mesh mesh, ReadOnlySpan<int> indices, in Matrix4x4 transform)
    {
        var shifted = ArrayPool<int>.Shared.Rent(indices.Length);
        for (var i = 0; i < indices.Length; i++)
            shifted[i] = indices[i] + _vertices.Count;
        if (transform.GetDeterminant() < 0)
        {
            for (var i = 0; i + 2 < indices.Length; i += 3)
                (shifted[i], shifted[i + 1]) = (shifted[i + 1], shifted[i]);
        }
        _indices.Append(shifted.AsSpan(0, indices.Length));
        ArrayPool<int>.Shared.Return(shifted);

        var vertices = ArrayPool<Vertex>.Shared.Rent(mesh.Positions.Length);
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            var normal = Vector3.TransformNormal(mesh.Normals[i], transform);
            vertices[i] = new(Vector3.Transform(mesh.Positions[i], transform), normal, mesh.Uvs[i]);
        }
        _vertices.Append(vertices.AsSpan(0, mesh.Positions.Length));
        ArrayPool<Vertex>.Shared.Return(vertices);
        _layoutIsStale = true;
    }

    public void DrawAll() => DrawFirst(IndexCount / 3);

    public void DrawFirst(int triangles)
    {
        Bind();
        gl.DrawElements(PrimitiveType.Triangles, (uint)(3 * triangles), DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(_layout);
        _vertices.Dispose();
        _indices.Dispose();
    }

    internal void Draw(IndexRanges ranges)
    {
        Bind();
        fixed (uint* counts = ranges.Counts)
        fixed (nint* offsets = ranges.ByteOffsets)
            gl.MultiDrawElements(GLEnum.Triangles, counts, GLEnum.UnsignedInt, (void**)offsets, (uint)ranges.Count);
    }

    private void Bind()
    {
        gl.BindVertexArray(_layout);
        if (!_layoutIsStale)
            return;
        _layoutIsStale = false;
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices.Handle);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices.Handle);
        Describe(0, floats: 3, offset: 0);
        Describe(1, floats: 3, offset: sizeof(Vector3));
        Describe(2, floats: 2, offset: 2 * sizeof(Vector3));
    }

    private void Describe(uint input, int floats, int offset)
    {
        gl.EnableVertexAttribArray(input);
        gl.VertexAttribPointer(input, floats, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)offset);
    }
}
