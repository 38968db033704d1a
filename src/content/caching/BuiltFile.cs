namespace Marbello.Content;

/// <summary>A finished package or built-in resource, with the assets it holds.</summary>
public sealed record BuiltFile(string Path, string Blob, string Md5, int Size, List<AssetId> Assets);
