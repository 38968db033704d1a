namespace Tesmerin.AssetBundles;

/// <summary>What a bundle server publishes, as a table in the package named after the platform.</summary>
public sealed class AssetBundleManifest
{
    public Bundle[] bundles = [];

    public string HashOf(string name) => Find(name)?.hash ?? "";

    /// <summary>What a package needs, directly or through others.</summary>
    public List<string> AllDependenciesOf(string name)
    {
        List<string> found = [name];
        for (var i = 0; i < found.Count; i++)
            found.AddRange([.. (Find(found[i])?.dependencies ?? []).Except(found)]);
        return found[1..];
    }

    private Bundle? Find(string name) => Array.Find(bundles, bundle => bundle.name == name);

    /// <summary>A package. A variant is named after the dot, as in "icons.hd".</summary>
    public sealed class Bundle
    {
        public string name = "";

        /// <summary>Changes with the contents; a download is cached under it.</summary>
        public string hash = "";
        public string[] dependencies = [];
    }
}
