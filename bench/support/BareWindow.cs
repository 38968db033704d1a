/*
 * Draws a word into a bitmap with Skia, uploads it as a texture and copies that to an OpenGL
 * window whenever an event arrives. Program calls Show when Argument is the sole argument, and
 * StartBenchmark launches it that way as the floor for the game's start.
 */
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Marbello.Bench;

/// <summary>The least that the game's libraries need to show one word in a window. It uses none of the engine.</summary>
internal static unsafe class BareWindow
{
    public const string Argument = "--bare-window";

    /// <summary>
    /// These are compile-time constants, so reading them runs no engine code.
    /// </summary>
    private const int Width = Screen.Width, Height = Screen.Height;

    /// <summary>Shows the window until the process is killed.</summary>
    public static void Show()
    {
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        // The attributes apply to contexts created later, so they must be set before the window
        // and its context.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        var window = SDL_CreateWindow("Bare"u8, Width, Height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        SDL_GL_CreateContext(window);
        var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));

        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, Width, Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte,
            (void*)Word().GetPixels());
        // With the texture attached to a framebuffer for reading, a blit can show it without
        // shaders or geometry.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, gl.GenFramebuffer());
        gl.FramebufferTexture(FramebufferTarget.ReadFramebuffer, FramebufferAttachment.ColorAttachment0, texture, 0);

        SDL_Event next;
        do
        {
            // The target's top and bottom are swapped, because the bitmap begins with its top row
            // and OpenGL counts from the bottom.
            gl.BlitFramebuffer(
                0, 0, Width, Height, 0, Height, Width, 0, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
            SDL_GL_SwapWindow(window);
        }
        while (SDL_WaitEvent(&next));
    }

    private static SKBitmap Word()
    {
        // Four bytes a pixel in RGBA order, as the upload in Show expects.
        var picture = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        using var font = new SKFont(SKFontManager.Default.MatchFamily("M PLUS 1"), 48);
        using var ink = new SKPaint();
        canvas.Clear(SKColors.White);
        canvas.DrawText("マルベロ", 48, 96, SKTextAlign.Left, font, ink);
        return picture;
    }
}
