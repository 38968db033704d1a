using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace Marbello.Server;

/// <summary>The master tables as the client downloads them: one enciphered part file each.</summary>
internal sealed class MasterFiles
{
    /// <summary>The files' base, below the server's address.</summary>
    public const string Base = "master/";

    private const int VersionDigits = 12;

    private static readonly ConcurrentDictionary<(string, string, string), Lazy<MasterFiles>> Shared = new();

    private readonly Dictionary<string, byte[]> _byPath = [];

    private MasterFiles(ServerSettings settings)
    {
        var files = new ServedFiles(settings.ContentPath);
        var masters = Masters.In(files.TablesPath);
        var cipher = new ConnectCode(settings.WireKey, settings.WireIV);
        Listing = [.. MasterTables.All.Select(table => Add(table.Name, cipher.Encode(masters.TextOf(table.Name))))];

        // The client compares its assets only after a login, so new assets change the version too.
        var assets = files.CheckList is { } checkList ? File.ReadAllText(checkList) : "";
        Version = Secrets.Hash(string.Concat(Listing.Select(file => file.hash[0].hash)) + assets)[..VersionDigits];
    }

    public ResponseClientDb.FileData[] Listing { get; }

    /// <summary>Changes whenever any content does.</summary>
    public string Version { get; }

    /// <summary>Servers of one process with the same content and key share one instance.</summary>
    public static MasterFiles For(ServerSettings settings) =>
        Shared.GetOrAdd((settings.ContentPath, settings.WireKey, settings.WireIV), _ => new(() => new(settings))).Value;

    public byte[]? Find(string path) => _byPath.GetValueOrDefault(path);

    private ResponseClientDb.FileData Add(string table, string cipherText)
    {
        var bytes = Encoding.UTF8.GetBytes(cipherText);
        _byPath.Add(Base + MasterTables.PartFileName(table, 0), bytes);
        return new()
        {
            mst_name = table,
            hash = [new() { hash = Convert.ToHexStringLower(MD5.HashData(bytes)) }],
            size = [new() { size = bytes.Length }],
        };
    }
}
