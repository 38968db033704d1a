/*
 * Owns a framebuffer with a colour and a depth-stencil renderbuffer, both of one size and sample
 * count. Others draw into it through Viewport, then CopyTo hands the colours on or ReadPixels
 * fetches them. A target with several samples has to be copied to a plain one before its pixels
 * can be read.
 */
using Silk.NET.OpenGL;

namespace Marbello.Engine.Rendering;

/// <summary>An off-screen picture with depth and stencil.</summary>
public sealed class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly uint _color;
    private readonly uint _depth;

    public RenderTarget(GL gl, int width, int height, int samples = 0)
    {
        (_gl, Width, Height) = (gl, width, height);
        Framebuffer = gl.GenFramebuffer();
        // Attach works on whichever framebuffer is bound, so this comes first. It stays bound
        // afterwards.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        _color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        _depth = Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples);
    }

    public uint Framebuffer { get; }
    public int Width { get; }
    public int Height { get; }

    public Viewport Viewport => new(Framebuffer, 0, 0, Width, Height);

    /// <summary>Copies the picture, resolving its samples, to a viewport of the same size.</summary>
    public void CopyTo(Viewport other)
    {
        // The scissor rectangle clips blits as well, and would cut the copy if left on.
        _gl.Disable(EnableCap.ScissorTest);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.Framebuffer);
        // Source and destination have equal sizes because OpenGL does not scale while it resolves
        // samples. Only colour is copied, not depth or stencil.
        _gl.BlitFramebuffer(0, 0, Width, Height, other.X, other.Y, other.X + Width, other.Y + Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>The picture as opaque RGBA bytes, top row first.</summary>
    public byte[] ReadPixels()
    {
        var stride = Width * 4;
        var bottomUp = new byte[stride * Height];
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        _gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        _gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomUp.AsSpan());

        var pixels = new byte[bottomUp.Length];
        // OpenGL hands over the bottom row first, so rows swap ends: with a height of 3, row 0
        // goes to row 2 and row 1 stays.
        for (var row = 0; row < Height; row++)
            bottomUp.AsSpan(row * stride, stride).CopyTo(pixels.AsSpan((Height - 1 - row) * stride));
        // Blending may have left any alpha in the picture, so each fourth byte is overwritten.
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        return pixels;
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Framebuffer);
        _gl.DeleteRenderbuffer(_color);
        _gl.DeleteRenderbuffer(_depth);
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Zero samples gives ordinary storage, so one call serves both kinds of target.
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
