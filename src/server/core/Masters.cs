using System.Collections.Concurrent;

namespace Marbello.Server;

/// <summary>The game's tables, typed and read on first use. Rows are shared by every request and must not be changed.</summary>
/// <remarks>Each feature declares its tables in a file of its own, such as <c>missions/Masters.Missions.cs</c>.</remarks>
public sealed partial class Masters
{
    private static readonly ConcurrentDictionary<string, Masters> ByFolder = new();

    private static readonly JsonSerializerOptions RowFormat = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        IncludeFields = true,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.SnakeCaseLower) },
    };

    private readonly string _folder;

    private Masters(string folder) => _folder = folder;

    /// <summary>The tables of a folder. Servers of one process that use the same folder share them.</summary>
    public static Masters In(string folder) => ByFolder.GetOrAdd(Path.GetFullPath(folder), path => new(path));

    /// <summary>The text of a table as the content builder wrote it.</summary>
    internal string TextOf(string table) => File.ReadAllText(Path.Combine(_folder, table + ".json"));

    /// <summary>Reads a table. The column "reward_id" fills the member <c>RewardId</c> or <c>reward_id</c>.</summary>
    private IReadOnlyList<T> Rows<T>(string table) =>
        JsonSerializer.Deserialize<TableFile<T>>(TextOf(table), RowFormat)?.Json
        ?? throw new InvalidDataException($"The table {table} has no list of rows.");

    private Table<T> Keyed<T>(string table, Func<T, int> key) where T : class => new(table, Rows<T>(table), key);

    /// <summary>One of the tables that the client downloads too.</summary>
    private Table<T> Master<T>(Func<T, int> key) where T : class, IMasterRow => Keyed(T.TableName, key);

    private sealed record TableFile<T>(T[]? Json);
}
