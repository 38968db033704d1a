/*
 * Maps the running platform, or a given one, to a package folder name, with null where the switch
 * has no folder.
 */
namespace Tesmerin.Utility;

/// <summary>Names the folder in which a server keeps a platform's packages.</summary>
public static class PlatformHelper
{
    /// <summary>
    /// Throws when the name is not that of a DevicePlatform.
    /// </summary>
    public static string? GetPlatformName() => GetPlatformForAssetBundles(Enum.Parse<DevicePlatform>(IPlatform.Name));

    public static string? GetPlatformForAssetBundles(DevicePlatform platform) => platform switch
    {
        DevicePlatform.IPhone => "iOS",
        DevicePlatform.Android => "Android",
        DevicePlatform.Web => "WebGL",
        DevicePlatform.MacOS => "OSX",
        DevicePlatform.Windows => "Windows",
        _ => null,
    };
}
