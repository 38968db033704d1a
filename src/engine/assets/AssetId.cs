namespace Marbello.Engine.Assets;

/// <summary>Names an asset within its package. Assets of different kinds may share a name.</summary>
public readonly record struct AssetId(string Name, AssetKind Kind);
