using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json.Serialization.Metadata;

namespace Marbello.Server;

/// <summary>The players' documents.</summary>
public sealed class PlayerStore : Store
{
    private static readonly JsonSerializerOptions Format = new()
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DropDerivedProperties } },
        Converters = { new JsonStringEnumConverter() },
    };

    // The nickname is repeated beside the document so that lists of players can join it.
    protected internal override string Schema => """
        CREATE TABLE IF NOT EXISTS players (user_id INTEGER PRIMARY KEY, nickname TEXT NOT NULL, document TEXT NOT NULL);
        """;

    internal Player Load(int userId)
    {
        var document = ReadOne<string>("SELECT document FROM players WHERE user_id = @userId", new { userId })
            ?? throw Refusal.NotFound($"player {userId}");
        return JsonSerializer.Deserialize<Player>(document, Format) is { Version: <= Player.CurrentVersion } player
            ? player
            : throw new InvalidDataException($"Player {userId} was stored by a newer server.");
    }

    /// <summary>Writes nothing when the document is unchanged, so that a plain read costs no disk access.</summary>
    internal void Save(int userId, Player player) => Write(
        """
        INSERT INTO players VALUES (@userId, @Nickname, @document)
        ON CONFLICT DO UPDATE SET nickname = @Nickname, document = @document WHERE document <> @document
        """,
        new { userId, player.Nickname, document = JsonSerializer.Serialize(player, Format) });

    /// <summary>A property without a setter is worked out from others, so it stays out of the document.</summary>
    private static void DropDerivedProperties(JsonTypeInfo type)
    {
        foreach (var derived in type.Properties.Where(property => property.Set is null).ToList())
        {
            if ((derived.AttributeProvider as PropertyInfo)?.GetMethod?.IsDefined(typeof(CompilerGeneratedAttribute)) == true)
                throw new InvalidOperationException($"{type.Type.Name}.{derived.Name} needs a setter, or its value is lost.");
            type.Properties.Remove(derived);
        }
    }
}
