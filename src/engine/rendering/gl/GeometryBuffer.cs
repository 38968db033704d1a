/*
 * Collects meshes into one vertex buffer on the graphics card and one list of faces in ordinary
 * memory. Append transforms a mesh, adds its faces with vertex numbers counted from the start of
 * the whole buffer, then uploads its vertices. FaceList reads the faces, picks which to draw, and
 * calls Bind before it draws by index.
 */
using System.Buffers;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Marbello.Engine.Rendering;

/// <summary>One mesh, or many put end to end: vertices in graphics memory, and faces for a <see cref="FaceList"/>.</summary>
public sealed unsafe class GeometryBuffer(GL gl) : IDisposable
{
    private readonly GrowingBuffer<Vertex> _vertices = new(gl);
    private readonly List<Face> _faces = [];
    private readonly uint _layout = gl.GenVertexArray();
    private bool _layoutIsStale;

    /// <summary>
    /// The span looks straight into the list, so it must not be held across an Append, which may
    /// move the list's storage.
    /// </summary>
    public ReadOnlySpan<Face> Faces => CollectionsMarshal.AsSpan(_faces);

    /// <summary>Adds a mesh, moved by a transform, with its triangles in the given order.</summary>
    public void Append(Mesh mesh, ReadOnlySpan<int> indices, in Matrix4x4 transform)
    {
        var vertices = ArrayPool<Vertex>.Shared.Rent(mesh.Positions.Length);
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            var normal = Vector3.TransformNormal(mesh.Normals[i], transform);
            vertices[i] = new(Vector3.Transform(mesh.Positions[i], transform), normal, mesh.Uvs[i]);
        }
        // The count has to be read before the upload below raises it, as it is what shifts this
        // mesh's indices past the vertices already stored.
        var (first, isMirrored) = (_vertices.Count, transform.GetDeterminant() < 0);
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            // A mirroring transform reverses the winding, so two corners are swapped to keep the
            // plane facing outward: 0, 1, 2 becomes 1, 0, 2.
            var (a, b, c) = (indices[isMirrored ? i + 1 : i], indices[isMirrored ? i : i + 1], indices[i + 2]);
            _faces.Add(Face.Of(vertices, a, b, c, first));
        }
        // A rented array may be longer than asked for, hence the slice.
        _vertices.Append(vertices.AsSpan(0, mesh.Positions.Length));
        ArrayPool<Vertex>.Shared.Return(vertices);
        _layoutIsStale = true;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(_layout);
        _vertices.Dispose();
    }

    internal void Bind()
    {
        gl.BindVertexArray(_layout);
        if (!_layoutIsStale)
            return;
        // The vertex array remembers which buffer each input reads, and growth replaces that
        // buffer, so the inputs are described again after an Append.
        _layoutIsStale = false;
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
