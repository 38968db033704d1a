namespace Tesmerin.Resource;

/// <summary>Told when a background load has ended; the asset is null when nothing was loaded.</summary>
public delegate void OnLoadedAssetAsync(string path, Type type, object? asset);
