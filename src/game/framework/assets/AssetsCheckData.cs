namespace Marbello.Game.Framework;

/// <summary>One file of the asset server's check list.</summary>
public sealed class AssetsCheckData
{
    /// <summary>The MD5 digest of the enciphered file, in lower case.</summary>
    public string hash = "";
    public string name = "";
    public int version;
    public string asset_path = "";
    public int size;

    /// <summary>Below the assets folder, on the device and on the server. It is also the entry's key.</summary>
    public string RelativePath => $"{asset_path}/{name}.dat";

    /// <summary>The server names the path, so it must be kept from leading out of the assets folder.</summary>
    public bool StaysInAssetsFolder => FileUtil.StaysInFolder(RelativePath);
}
