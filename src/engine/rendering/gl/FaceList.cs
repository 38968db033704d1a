using Silk.NET.OpenGL;

namespace Marbello.Engine.Rendering;

/// <summary>
/// The faces that one call draws. Those that turn their back or lie out of view are left out here, which is far cheaper than
/// having a software rasteriser transform their corners first.
/// </summary>
public sealed unsafe class FaceList(GL gl) : IDisposable
{
    private const int UsualFaces = 16384;

    private readonly uint _buffer = gl.GenBuffer();
    private int[] _indices = new int[3 * UsualFaces];
    private bool _isUploaded;

    /// <summary>The viewer for whom no face turns its back.</summary>
    public static Vector4 BothSides => Vector4.Zero;

    public int Count { get; private set; }

    /// <summary>How many faces were added, those that were left out included.</summary>
    public int Offered { get; private set; }

    /// <param name="viewer">A point with w = 1, or with w = 0 the direction toward a viewer who is infinitely far.</param>
    public void Add(ReadOnlySpan<Face> faces, Vector4 viewer, in Frustum frustum)
    {
        var end = 3 * Count;
        if (_indices.Length < end + 3 * faces.Length)
            Array.Resize(ref _indices, 2 * (end + 3 * faces.Length));
        var indices = _indices;
        foreach (ref readonly var face in faces)
        {
            // Each is written and then kept or not, as a branch here could not be predicted.
            (indices[end], indices[end + 1], indices[end + 2]) = (face.A, face.B, face.C);
            end += 3 * (Vector4.Dot(face.Plane, viewer) >= 0 & frustum.Sees(face.Ball) ? 1 : 0);
        }
        (Count, Offered, _isUploaded) = (end / 3, Offered + faces.Length, false);
    }

    public void Clear() => (Count, Offered) = (0, 0);

    public void Draw(GeometryBuffer geometry)
    {
        geometry.Bind();
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _buffer);
        if (!_isUploaded)
            gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, _indices.AsSpan(0, 3 * Count), BufferUsageARB.StreamDraw);
        _isUploaded = true;
        gl.DrawElements(PrimitiveType.Triangles, (uint)(3 * Count), DrawElementsType.UnsignedInt, null);
    }

    public void Dispose() => gl.DeleteBuffer(_buffer);
}
