namespace Marbello.Game.Framework;

/// <summary>A picture file from the device, such as a photo of the album.</summary>
public sealed class ObjectIconRawImage : FadingImage
{
    private string? _texturePath;
    private int _textureWidth;
    private int _textureHeight;

    /// <summary>
    /// Loads the file as a picture of the size asked for. Does nothing for the path that was last asked for, and an
    /// unreadable file leaves the old picture.
    /// </summary>
    public void SetObjectImage(string path, int textureWidth, int textureHeight)
    {
        if (path == _texturePath)
            return;
        (_texturePath, _textureWidth, _textureHeight) = (path, textureWidth, textureHeight);
        StartLoading(LoadingTask(path));
    }

    private Steps LoadingTask(string path)
    {
        var (width, height) = (_textureWidth, _textureHeight);
        var decoding = Host.Current.Jobs.Start(() =>
            Pictures.TryDecode(FileUtil.ReadFileQuietly(path), Path.GetFileName(path)) is { } picture ? Sized(picture, width, height) : null);
        yield return Wait.For(decoding);
        if (decoding.Result is not { } texture)
            yield break;

        yield return Wait.For(FadeIn(new Sprite(texture)));
    }

    /// <summary>In colour alone: whatever alpha the file has is dropped.</summary>
    private static Texture Sized(Texture picture, int width, int height)
    {
        // A size of nothing, asked for before a screen has been laid out, would make no texture at all.
        var texture = width > 0 && height > 0 ? Pictures.Resize(picture, width, height) : picture;
        for (var alpha = 3; alpha < texture.Pixels.Length; alpha += 4)
            texture.Pixels[alpha] = byte.MaxValue;
        return texture;
    }
}
