namespace Marbello.Driver;

/// <summary>Puts built asset files on the current host's device, as a download would.</summary>
public static class DeviceAssets
{
    /// <param name="below">The start of the wanted files' paths. Without it the check list comes too.</param>
    public static void Install(string contentPath, string below = "")
    {
        var served = Path.Combine(contentPath, "server", "assets", IPlatform.Name);
        var checkList = Path.Combine(served, GameSettings.ASSETS_CHECK_FILE_NAME);
        foreach (var entry in Json.ReadRows<AssetsCheckData>(File.ReadAllText(checkList)))
        {
            var version = string.Format(GameSettings.ASSETS_RESOURCES_VER_PATH, entry.version);
            if (entry.RelativePath.StartsWith(below, StringComparison.Ordinal))
                Copy(Path.Combine(served, version, entry.RelativePath), entry.RelativePath);
        }
        if (below == "")
            Copy(checkList, GameSettings.ASSETS_CHECK_FILE_NAME);
    }

    private static void Copy(string file, string devicePath)
    {
        var copy = new FileInfo(GameSettings.GetAssetsDataPath() + devicePath);
        copy.Directory?.Create();
        File.Copy(file, copy.FullName);
    }
}
