/*
 * Answers the address lookup from the visit alone, while the two lists are read from a Call, which
 * leads to the world and its masters.
 */
namespace Marbello.Server;

/// <summary>Tells a client where the API, the assets and the master files are.</summary>
public sealed class StartUpFeature : Feature
{
    public override void Map(Routes routes)
    {
        // ServedFiles.Find cuts this same prefix off a request's path, so both sides have to share
        // the constant.
        routes.Open(Api.GetUrl, (visit, _, _) => new() { api = visit.UrlOf(""), asset = visit.UrlOf(ServedFiles.AssetBase) });
        routes.Query(Api.ClientDb, ListMasterFiles);
        routes.Query(Api.ObjectName, call => new() { object_info = [.. call.Masters.ObjectNames] });
    }

    /// <summary>
    /// The version sent here is the one that PlayerRoute later compares with the caller's, so a
    /// client that keeps an older one is refused.
    /// </summary>
    private static ResponseClientDb ListMasterFiles(Call call, PostUserLogin _) => new()
    {
        url = call.UrlOf(MasterFiles.Base),
        file = call.World.MasterFiles.Listing,
        version = call.World.MasterFiles.Version,
    };
}
