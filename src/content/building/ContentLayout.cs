namespace Marbello.Content;

/// <summary>Where things lie in the built content.</summary>
public static class ContentLayout
{
    public const string CatalogueFile = "catalogue.json";
    public const string CheckList = Platform + "checkData.json";

    /// <summary>A changed file is noticed by its digest, so every file can stay in the first version's folder.</summary>
    public const int AssetVersion = 1;

    private const string Platform = "server/assets/Android/";

    public static string PackageFile(string path) => $"{Platform}ver_{AssetVersion}/{path}";

    public static string BuiltinFile(string path) => $"{BuiltinResources.FolderName}/{path}";

    public static string TableFile(string name) => $"server/tables/{name}.json";

    public static string PageFile(string sourcePath) => $"server/{sourcePath}";
}
