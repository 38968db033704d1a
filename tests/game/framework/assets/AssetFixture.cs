using Marbello.Engine.Assets;
using Marbello.Engine.Rendering;

namespace Marbello.Game.Tests;

/// <summary>A client on whose device a test can put asset files.</summary>
public abstract class AssetFixture : ClientFixture
{
    protected static readonly Texture Dot = new("dot", 1, 1, [1, 2, 3, 255]);

    protected static ResourcesManager Resources => ResourcesManager.Instance;

    protected static string OnDevice(string path) => GameSettings.GetAssetsDataPath() + path;

    /// <summary>An enciphered package whose one sprite has the given name.</summary>
    protected static void Install(string path, string sprite) =>
        FileUtil.SaveFile(OnDevice(path), AssetAesCryptography.Encrypt(new PackageWriter().AddSprite(sprite, Dot).ToBytes()));
}
