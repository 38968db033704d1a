/*
 * Keeps each player's layout of a map as one JSON text, loaded and saved whole. Save replaces the
 * earlier row, so it must be given all pieces of the map and not just the changed ones.
 */
namespace Marbello.Server;

/// <summary>The pieces that each player has laid on each map. They are too many for the player's document.</summary>
public sealed class LayoutStore : Store
{
    /// <summary>
    /// The serializer skips public fields by default, and their values would be lost without an
    /// error.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    protected internal override string Schema => """
        CREATE TABLE IF NOT EXISTS layouts (
            user_id INTEGER NOT NULL, map_id INTEGER NOT NULL, entries TEXT NOT NULL, PRIMARY KEY (user_id, map_id));
        """;

    public LayoutInfoData[] Load(int userId, int mapId)
    {
        var entries = ReadOne<string>(
            "SELECT entries FROM layouts WHERE user_id = @userId AND map_id = @mapId", new { userId, mapId });
        // A map without a row reads as an empty layout, and so does a stored JSON null.
        return JsonSerializer.Deserialize<LayoutInfoData[]>(entries ?? "[]", Format) ?? [];
    }

    public void Save(int userId, int mapId, LayoutInfoData[] entries) => Write(
        "INSERT OR REPLACE INTO layouts VALUES (@userId, @mapId, @entries)",
        new { userId, mapId, entries = JsonSerializer.Serialize(entries, Format) });
}
