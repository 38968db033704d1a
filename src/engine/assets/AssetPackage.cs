using System.Text;

namespace Marbello.Engine.Assets;

/// <summary>An open package of named assets. Each is decoded once, and stays usable after the package is dropped.</summary>
public sealed class AssetPackage
{
    private readonly Dictionary<AssetId, PackageEntry> _entries = [];
    private readonly Dictionary<AssetId, object> _decoded = [];
    private readonly TexturePool _textures = new();

    private AssetPackage(string name, List<PackageEntry> entries)
    {
        Name = name;
        Assets = [.. entries.Select(entry => entry.Id)];
        foreach (var entry in entries)
            _entries[entry.Id] = entry;
    }

    public string Name { get; }

    public IReadOnlyList<AssetId> Assets { get; }

    /// <exception cref="InvalidDataException">The bytes are no package, or a damaged one.</exception>
    public static AssetPackage Open(ReadOnlySpan<byte> bytes, string name) => new(name, PackageFormat.Read(bytes));

    /// <summary>Null when the bytes are no package, or a damaged one.</summary>
    public static AssetPackage? TryOpen(ReadOnlySpan<byte> bytes, string name)
    {
        try
        {
            return Open(bytes, name);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    public bool Contains(string name) => Assets.Any(id => id.Name == name);

    /// <summary>
    /// A <see cref="Sprite"/>, <see cref="Texture"/>, <see cref="Model"/>, <see cref="Material"/>, <see cref="EncodedClip"/>,
    /// <see cref="TableAsset"/>, or a text as a string or as its bytes; null when there is none of that name and type.
    /// Sprites and textures stand in for each other.
    /// </summary>
    /// <exception cref="InvalidDataException">The asset is there but cannot be decoded.</exception>
    public T? Load<T>(string name) where T : class => (T?)Load(name, typeof(T));

    public object? Load(string name, Type type) => type switch
    {
        _ when type == typeof(Sprite) =>
            Get(name, AssetKind.Sprite) ?? (Get(name, AssetKind.Texture) is Texture texture ? new Sprite(texture) : null),
        _ when type == typeof(Texture) => Get(name, AssetKind.Texture) ?? (Get(name, AssetKind.Sprite) as Sprite)?.Texture,
        _ when type == typeof(Model) => Get(name, AssetKind.Model),
        _ when type == typeof(Material) => Get(name, AssetKind.Material),
        _ when type == typeof(EncodedClip) => Get(name, AssetKind.Clip),
        _ when type == typeof(TableAsset) => Get(name, AssetKind.Table),
        _ when type == typeof(string) => Get(name, AssetKind.Text),
        _ when type == typeof(byte[]) => _entries.GetValueOrDefault(new(name, AssetKind.Text))?.Bytes,
        _ => throw new NotSupportedException($"{type.Name} is no type of asset."),
    };

    /// <summary>Decodes everything now, which a background job can do so that no later load holds up a frame.</summary>
    public void DecodeAll()
    {
        foreach (var (name, kind) in Assets)
        {
            try
            {
                Get(name, kind);
            }
            catch (InvalidDataException)
            {
                // One bad asset must not cost the others; whoever asks for it gets the exception.
            }
        }
    }

    private object? Get(string name, AssetKind kind)
    {
        var id = new AssetId(name, kind);
        lock (_decoded)
        {
            if (!_decoded.TryGetValue(id, out var asset) && _entries.TryGetValue(id, out var entry))
                _decoded[id] = asset = Decode(name, kind, entry.Bytes);
            return asset;
        }
    }

    private object Decode(string name, AssetKind kind, byte[] bytes) => kind switch
    {
        AssetKind.Sprite => DecodeSprite(name, bytes),
        AssetKind.Texture => _textures.Get(name, bytes),
        AssetKind.Model => new Model(GltfReader.ReadModel(name, bytes, _textures)),
        AssetKind.Material => GltfReader.ReadMaterial(bytes, _textures),
        AssetKind.Clip => new EncodedClip(name, bytes),
        AssetKind.Table => new TableAsset(name, bytes),
        _ => Encoding.UTF8.GetString(bytes),
    };

    private Sprite DecodeSprite(string name, byte[] bytes) =>
        bytes.Length > sizeof(float) && BitConverter.ToSingle(bytes) is > 0 and < float.PositiveInfinity and var density
            ? new Sprite(_textures.Get(name, bytes.AsSpan(sizeof(float))), density)
            : throw new InvalidDataException($"The sprite \"{name}\" has no density.");
}
