using Silk.NET.OpenGL;

namespace Marbello.Engine.Rendering;

/// <summary>Where a picture goes: a rectangle of a framebuffer, in pixels from its bottom left.</summary>
public readonly record struct Viewport(uint Framebuffer, int X, int Y, int Width, int Height)
{
    public float Aspect => (float)Width / Height;

    public void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(X, Y, (uint)Width, (uint)Height);
    }

    /// <summary>Stretches clip space over an odd multiple of the rectangle, and lets only the rectangle be drawn on.</summary>
    internal void Spread(GL gl, int times)
    {
        gl.Viewport(X - times / 2 * Width, Y - times / 2 * Height, (uint)(times * Width), (uint)(times * Height));
        gl.Scissor(X, Y, (uint)Width, (uint)Height);
        gl.Enable(EnableCap.ScissorTest);
    }
}
