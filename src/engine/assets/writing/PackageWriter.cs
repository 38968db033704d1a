using System.Text;

namespace Marbello.Engine.Assets;

/// <summary>Collects assets for a package. The same assets in the same order always give the same bytes.</summary>
public sealed class PackageWriter
{
    private readonly List<PackageEntry> _entries = [];

    public IReadOnlyList<PackageEntry> Entries => _entries;

    /// <summary><paramref name="density"/> is the number of pixels to a canvas unit.</summary>
    public PackageWriter AddSprite(string name, Texture texture, float density = 1) =>
        Add(name, AssetKind.Sprite, [.. BitConverter.GetBytes(density), .. Pictures.EncodePng(texture)]);

    public PackageWriter AddTexture(Texture texture, string? name = null) =>
        Add(name ?? texture.Name, AssetKind.Texture, Pictures.EncodePng(texture));

    /// <summary>A tree of nodes with its meshes, their materials and textures, and the root's animator.</summary>
    public PackageWriter AddModel(Node root, string? name = null) =>
        Add(name ?? root.Name, AssetKind.Model, GltfWriter.Write(root));

    public PackageWriter AddMaterial(Material material, string? name = null) =>
        Add(name ?? material.Name, AssetKind.Material, GltfWriter.Write(material));

    public PackageWriter AddClip(string name, byte[] encoded) => Add(name, AssetKind.Clip, encoded);

    public PackageWriter AddText(string name, string text) => Add(name, AssetKind.Text, Encoding.UTF8.GetBytes(text));

    public PackageWriter AddTable(string name, byte[] json) => Add(name, AssetKind.Table, json);

    /// <summary>An asset that is already in its stored form, such as a modeller's binary glTF file.</summary>
    public PackageWriter Add(string name, AssetKind kind, byte[] bytes)
    {
        var id = new AssetId(name, kind);
        if (_entries.Exists(entry => entry.Id == id))
            throw new ArgumentException($"The package already holds the {kind} \"{name}\".", nameof(name));
        _entries.Add(new PackageEntry(id, bytes));
        return this;
    }

    public byte[] ToBytes() => PackageFormat.Write(_entries);
}
