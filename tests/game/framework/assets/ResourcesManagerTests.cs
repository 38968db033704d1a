/*
 * Checks how packages are loaded from the device, cached for a use type and searched by asset
 * name, and how a path chooses between built-in resources and registered bundles. Requests advance
 * with the frames, so tests step them with Tick or through Load, which waits until a request has
 * ended, well or badly. Load does not tell which, so a test looks into the cache afterwards.
 */
using Marbello.Engine.Assets;
using Marbello.Engine.Rendering;

namespace Marbello.Game.Tests;

public class ResourcesManagerTests : AssetFixture
{
    [Fact]
    public void Two_files_load_at_a_time_and_a_queued_or_cached_file_is_not_read_again()
    {
        string[] paths = ["A/1.dat", "A/2.dat", "A/3.dat"];
        Array.ForEach(paths, path => Install(path, path));
        var requests = Array.ConvertAll(paths, path => Resources.LoadAsset(AssetUseType.Home, path));
        // A file that is still queued gives back the same request object, even to another use
        // type.
        Assert.Same(requests[2], Resources.LoadAsset(AssetUseType.Game, "A/3.dat"));

        // The first two files end together in frame 5, and the third leaves the queue one frame
        // later, when places are free.
        Tick(4);
        Assert.Equal([LoadState.Loading, LoadState.Loading, LoadState.Set], requests.Select(request => request.State));
        Tick(1);
        Assert.Equal([LoadState.End, LoadState.End, LoadState.Set], requests.Select(request => request.State));
        Tick(1);
        Assert.Equal(LoadingStep.FileLoadingWait, requests[2].Step);

        // With the file gone, a request that has ended at once can only be answered from the
        // cache.
        File.Delete(OnDevice("A/1.dat"));
        Assert.True(Resources.LoadAsset(AssetUseType.Home, "A/1.dat").IsLoadEnd);
        Assert.Equal(Dot.Pixels, Resources.GetResources<Texture>(AssetUseType.Home, "A/1.dat", "A/1.dat")?.Pixels);
    }

    [Fact]
    public void A_package_belongs_to_the_use_type_that_asked_first_until_that_is_unloaded()
    {
        Install("A/1.dat", "one");
        Load(AssetUseType.Game, "A/1.dat");
        Load(AssetUseType.Home, "A/1.dat");

        // The load for Home ended, but the package stays with Game, so a lookup under Home finds
        // nothing and unloading Home takes nothing away.
        Assert.Null(Resources.GetResources<Sprite>(AssetUseType.Home, "A/1.dat", "one"));
        Assert.Null(Resources.GetResources<Sprite>("A/2.dat", "one"));
        Resources.UnloadCacheAsset(AssetUseType.Home);
        Assert.NotNull(Resources.GetResources<Sprite>("one"));

        Resources.UnloadCacheAsset(AssetUseType.Game);
        Assert.False(Resources.IsCacheAsset("A/1.dat"));
        Load(AssetUseType.Home, "A/1.dat");
        Assert.NotNull(Resources.GetResources<Sprite>(AssetUseType.Home, "one"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(0)]
    [InlineData(33)]
    [InlineData(64)]
    public void A_missing_empty_or_garbled_file_ends_its_request_and_is_tried_afresh_later(int? length)
    {
        // Null leaves the file out. 33 bytes are no whole number of 16-byte AES blocks; 64 bytes
        // are four, but they yield no package.
        if (length is { } bytes)
            FileUtil.SaveFile(OnDevice("A/1.dat"), new byte[bytes]);

        Load(AssetUseType.Home, "A/1.dat");
        Assert.False(Resources.IsCacheAsset("A/1.dat"));

        // The failure must not be remembered: once a good file is there, the same path loads.
        Install("A/1.dat", "one");
        Load(AssetUseType.Home, "A/1.dat");
        Assert.NotNull(Packages.Take<Sprite>("A/1.dat", "one"));
    }

    [Theory]
    [InlineData("../outside.dat")]
    [InlineData("A/\0.dat")]
    public void A_name_that_leads_out_of_the_assets_folder_is_a_missing_file(string name)
    {
        Install("A/1.dat", "one");
        // This file does exist, so the miss comes from refusing the path and not from an absent
        // file.
        Install("../outside.dat", "one");

        Load(AssetUseType.Home, name);

        Assert.False(Resources.IsCacheAsset(name));
    }

    [Fact]
    public void A_damaged_asset_is_missing_and_its_neighbours_are_not()
    {
        // Three bytes are no model. The package opens all the same, and just the lookup of the
        // damaged asset gives null.
        var package = new PackageWriter().Add("bad", AssetKind.Model, [1, 2, 3]).AddText("good", "text");
        FileUtil.SaveFile(OnDevice("A/1.dat"), AssetAesCryptography.Encrypt(package.ToBytes()));

        Load(AssetUseType.Home, "A/1.dat");

        Assert.Null(Resources.GetResources<Model>("bad"));
        Assert.Equal("text", Resources.GetResources<string>("good"));
    }

    [Theory]
    [InlineData("Image/Common/Yes", true)]
    [InlineData("RES://Image/Common/Yes.png", true)]
    [InlineData("bundle://a/b/icon", true)]
    [InlineData("bundle:///icon", true)]
    [InlineData("bundle://icon", false)]
    [InlineData("bundle://a/icon", false)]
    [InlineData("ftp://Image/Common/Yes", false)]
    [InlineData("Image/Common/../Common/Yes", false)]
    [InlineData("", false)]
    public void A_path_says_where_its_asset_lives(string path, bool found)
    {
        Assert.True(ResourceManager.RegisterAssetBundle(
            "a/b", AssetPackage.Open(new PackageWriter().AddSprite("icon", Dot).ToBytes(), "")));
        Assert.False(ResourceManager.RegisterAssetBundle("a/b", AssetPackage.Open(new PackageWriter().ToBytes(), "")));
        object? told = null;

        ResourceManager.LoadAssetAsync<Sprite>(path, (_, _, asset) => told = asset);
        Tick(2);

        Assert.Equal(found, told is not null);
        // Holds for misses as well: where the path leads nowhere, both ways of loading must give
        // null.
        Assert.Same(told, ResourceManager.LoadAsset<Sprite>(path));
    }

    private void Load(AssetUseType useType, string path)
    {
        var waiting = new Routine([Packages.Load(useType, path)]);
        for (var frames = 0; waiting.Step(); frames++)
        {
            Assert.InRange(frames, 0, 5);
            Tick(1);
        }
    }
}
