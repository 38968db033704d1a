/*
 * Uploads the pixels of a texture once, on construction, and chooses its filtering by size. Larger
 * textures get mipmaps, small ones only the full picture. The constructor leaves the texture
 * bound, and later users call Bind before they sample it.
 */
using Silk.NET.OpenGL;

namespace Marbello.Engine.Rendering;

/// <summary>A texture in graphics memory.</summary>
public sealed class GpuTexture : IDisposable
{
    /// <summary>Up to this size a texture is taken for a palette, whose neighbouring colours must never be averaged.</summary>
    private const int LargestPalette = 256;

    private readonly GL _gl;
    private readonly uint _handle;

    public GpuTexture(GL gl, Texture texture)
    {
        _gl = gl;
        _handle = gl.GenTexture();
        Bind();
        // Pixel store settings belong to the context, not the texture. Zero means that rows follow
        // each other at the texture's own width, whatever was set before.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, texture.Pixels);

        // The longer side decides: 256 by 256 counts as a palette, 257 by 16 does not.
        var isPalette = Math.Max(texture.Width, texture.Height) <= LargestPalette;
        if (!isPalette)
            gl.GenerateMipmap(TextureTarget.Texture2D);
        // A mipmap filter on a texture without mipmaps would leave it incomplete and unusable, so
        // the filter has to follow the same choice.
        Configure(gl, isPalette ? GLEnum.Linear : GLEnum.LinearMipmapLinear, GLEnum.Linear, GLEnum.ClampToEdge);
    }

    public void Bind() => _gl.BindTexture(TextureTarget.Texture2D, _handle);

    public void Dispose() => _gl.DeleteTexture(_handle);

    /// <summary>Sets how the bound texture is sampled.</summary>
    internal static void Configure(GL gl, GLEnum shrinking, GLEnum enlarging, GLEnum wrap)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrinking);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)enlarging);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
    }
}
