using System.Security.Cryptography;

namespace Marbello.Engine.Assets;

/// <summary>Makes one texture of a picture that several models of a package carry, so that they can be drawn together.</summary>
internal sealed class TexturePool
{
    private readonly Dictionary<(string Name, string Digest), Texture> _textures = [];

    public Texture Get(string name, ReadOnlySpan<byte> encoded)
    {
        var key = (name, Convert.ToHexString(SHA256.HashData(encoded)));
        return _textures.TryGetValue(key, out var texture) ? texture : _textures[key] = Pictures.Decode(encoded, name);
    }
}
