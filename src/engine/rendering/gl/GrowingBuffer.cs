/*
 * Append writes new values behind those already stored, and Grow first moves everything to a
 * larger buffer when they do not fit. The copy targets are used throughout, which leaves the
 * vertex buffer binding alone. Whoever keeps Handle must look at it again after an Append.
 */
using Silk.NET.OpenGL;

namespace Marbello.Engine.Rendering;

/// <summary>A list of values in graphics memory that can be added to without sending it all again.</summary>
internal sealed unsafe class GrowingBuffer<T>(GL gl) : IDisposable where T : unmanaged
{
    private int _capacity;

    /// <summary>Changes when the list outgrows its memory.</summary>
    public uint Handle { get; private set; }

    public int Count { get; private set; }

    public void Append(ReadOnlySpan<T> values)
    {
        // Doubling keeps copies rare: with 90 of 100 used, adding 20 makes room for 200, while
        // adding 500 makes room for exactly 590.
        if (Count + values.Length > _capacity)
            Grow(Math.Max(Count + values.Length, _capacity * 2));
        gl.BindBuffer(BufferTargetARB.CopyWriteBuffer, Handle);
        gl.BufferSubData(BufferTargetARB.CopyWriteBuffer, Count * sizeof(T), values);
        Count += values.Length;
    }

    public void Dispose() => gl.DeleteBuffer(Handle);

    private void Grow(int capacity)
    {
        var larger = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.CopyWriteBuffer, larger);
        gl.BufferData(BufferTargetARB.CopyWriteBuffer, (nuint)(capacity * sizeof(T)), null, BufferUsageARB.StaticDraw);
        if (Count > 0)
        {
            gl.BindBuffer(BufferTargetARB.CopyReadBuffer, Handle);
            gl.CopyBufferSubData(GLEnum.CopyReadBuffer, GLEnum.CopyWriteBuffer, 0, 0, (nuint)(Count * sizeof(T)));
        }
        // On the first growth the handle is still 0, which OpenGL ignores here.
        gl.DeleteBuffer(Handle);
        (Handle, _capacity) = (larger, capacity);
    }
}
