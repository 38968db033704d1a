namespace Marbello.Game.Framework;

/// <summary>A picture file from the device, such as a photo of the album.</summary>
public sealed class ObjectIconRawImage : FadingImage
{
    private string? _texturePath;
    private int _textureWidth;
    private int _textureHeight;

    /// <summary>Does nothing for the path that was last asked for. An unreadable file leaves the old picture.</summary>
    public void SetObjectImage(string path, int textureWidth, int textureHeight)
    {
        if (path == _texturePath)
            return;
        (_texturePath, _textureWidth, _textureHeight) = (path, textureWidth, textureHeight);
        StartLoading(LoadingTask(path));
    }

    private Steps LoadingTask(string path)
    {
        var decoding = Host.Current.Jobs.Start(() => Pictures.TryDecode(FileUtil.ReadFileQuietly(path), Path.GetFileName(path)));
        yield return Wait.For(decoding);
        if (decoding.Result is not { } texture)
            yield break;

        var density = Math.Max((float)texture.Width / _textureWidth, (float)texture.Height / _textureHeight);
        yield return Wait.For(FadeIn(new Sprite(texture, density)));
    }
}
