using System.Text;

namespace Marbello.Game.GameData;

/// <summary>One part file of a master table, as the server lists it and as the device keeps it.</summary>
public sealed record MasterPart(string Table, int Index, string? Hash, int Size, string BaseUrl)
{
    public string FileName => MasterTables.PartFileName(Table, Index);

    public string Url => BaseUrl + FileName;

    public string FilePath => GameSettings.GetMasterDataPath() + FileName;

    /// <summary>
    /// The file is missing, or the listed hash does not begin with its digest. A hash may go on after the digest. A
    /// part listed without a hash cannot be compared: that is logged, and the file on the device is kept.
    /// </summary>
    public bool IsStale
    {
        get
        {
            if (FileUtil.ReadFileQuietly(FilePath) is not { } bytes)
                return true;
            if (Hash is null)
            {
                Log.Error($"The master file list gives no hash for {FileName}, so it cannot be compared.");
                return false;
            }
            return !Hash.StartsWith(FileUtil.GetHashMD5(bytes), StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// Every part in reading order. A table whose name could lead out of the master folder is refused and logged.
    /// </summary>
    public static List<MasterPart> ListedIn(ResponseClientDb list) =>
    [
        .. from table in list.file
           where IsPlainName(table.mst_name)
           from part in table.hash.Index()
           let size = table.size.ElementAtOrDefault(part.Index)?.size ?? 0
           select new MasterPart(table.mst_name, part.Index, part.Item.hash, size, list.url),
    ];

    public bool Save(byte[] download) => FileUtil.SaveFile(FilePath, download);

    /// <summary>Adds the file's rows to the master tables. False, and logged, when it is missing or holds no table.</summary>
    public bool Load()
    {
        var loaded = FileUtil.ReadFile(FilePath) is { } bytes
            && MasterDataManager.Instance.SetFileReadMsterData(Table, WireCipher.Decode(Encoding.UTF8.GetString(bytes)));
        if (!loaded)
            Log.Error($"The master file {FileName} cannot be read.");
        return loaded;
    }

    private static bool IsPlainName(string name)
    {
        if (name.Length > 0 && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-'))
            return true;

        Log.Error($"The server lists a master table under the unsafe name \"{name}\".");
        return false;
    }
}
