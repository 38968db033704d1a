namespace Marbello.Engine.Assets;

/// <summary>An asset in its stored form.</summary>
public sealed record PackageEntry(AssetId Id, byte[] Bytes)
{
    public PackageEntry Renamed(string name) => this with { Id = Id with { Name = name } };
}
