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
}
