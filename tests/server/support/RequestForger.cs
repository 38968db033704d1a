/*
 * Forges request bodies by reflection from values seen in earlier replies. Learn walks a reply and
 * stores its plain values under their keys; Forge fills a type field by field, recalling a value
 * of the same key or drawing a random or absurd one. Replies should be learned first, since
 * without them numbers and texts come from small defaults. Choices come from the given Random, so
 * a seeded one repeats them for the same calls.
 */
using System.Text.Json;

namespace Marbello.Server.Tests;

/// <summary>Makes requests that are nearly right: of values that the server has handed out, with some absurd ones.</summary>
public sealed class RequestForger(Random random)
{
    /// <summary>
    /// Limits both the values kept for a key and the array items that are forged one by one.
    /// </summary>
    private const int Remembered = 12;
    private const int AbsurdLength = 2000;
    private const double AbsurdShare = 0.08;

    private static readonly int[] AbsurdNumbers = [-1, 0, 999, 100_001, 999_999_999, int.MaxValue, int.MinValue];
    private static readonly float[] AbsurdFloats = [float.MaxValue, float.MinValue, float.Epsilon, 1e9f];
    private static readonly string[] Texts = ["85.00", "0.01", "こまどり"];

    private static readonly string[] AbsurdTexts =
        ["", " ", "\0", "NaN", "-1", "1e999", new('9', 28), "'; DROP TABLE players; --", "{0}<b>", new('あ', 5000)];

    private static readonly string[] SmallFigures = ["num", "station_id", "direction", "event_point", "park_point"];

    /// <summary>The key of replies that holds what a request's key wants, where the two differ.</summary>
    private static readonly Dictionary<string, string> Sources = new()
    {
        ["receive_list"] = "present_no",
        ["recycle_list"] = "id",
        ["train_set_list"] = "id",
        ["rail_id"] = "last_pass_station_rail_id",
    };

    /// <summary>
    /// Values by key, oldest first; Recall prefers the last one.
    /// </summary>
    private readonly Dictionary<string, List<JsonElement>> _seen = [];

    /// <summary>
    /// Array items keep the key of their array and are taken in random order, so the latest value
    /// is not simply the last item. Empty values and zeros are skipped.
    /// </summary>
    public void Learn(JsonElement value, string key = "")
    {
        if (value.ValueKind == JsonValueKind.Object)
            value.EnumerateObject().ToList().ForEach(member => Learn(member.Value, member.Name));
        else if (value.ValueKind == JsonValueKind.Array)
            value.EnumerateArray().OrderBy(_ => random.Next()).ToList().ForEach(item => Learn(item, key));
        else if (value.ToString() is not ("" or "0"))
            _seen[key] = [.. (_seen.GetValueOrDefault(key) ?? []).TakeLast(Remembered - 1), value];
    }

    public object Forge(Type type, string key = "")
    {
        var absurd = random.NextDouble() < AbsurdShare;
        if (type == typeof(int) && !absurd && SmallFigures.Contains(key))
            return random.Next(1, 4);
        // Even for a known key Recall returns nothing one time in eight, and a number from 0 to 3
        // is used.
        if (type == typeof(int))
            return absurd ? Any(AbsurdNumbers) : Recall(key, JsonValueKind.Number)?.GetInt32() ?? random.Next(4);
        if (type == typeof(string))
            return absurd ? Any(AbsurdTexts) : Recall(key, JsonValueKind.String)?.GetString() ?? Any(Texts);
        if (type == typeof(float) || type == typeof(double))
            return absurd ? Any(AbsurdFloats) : (float)random.Next(-200, 200);
        var length = absurd ? AbsurdLength : random.Next(4);
        return type.GetElementType() is { } element ? ForgeArray(element, key, length) : ForgeRecord(type);
    }

    private Array ForgeArray(Type element, string key, int length)
    {
        var items = Array.CreateInstance(element, length);
        // From the thirteenth item on the first is repeated, which keeps an array of 2000 cheap to
        // make.
        for (var i = 0; i < length; i++)
            items.SetValue(i < Remembered ? Forge(element, key) : items.GetValue(0), i);
        return items;
    }

    private object ForgeRecord(Type type)
    {
        var record = Activator.CreateInstance(type)!;
        // The retry_id is left as the constructor set it.
        foreach (var field in type.GetFields().Where(field => field is { IsStatic: false, Name: not nameof(PostBase.retry_id) }))
            field.SetValue(record, Forge(field.FieldType, field.Name));
        return record;
    }

    /// <summary>Mostly the latest value, as that is the one which names the run under way.</summary>
    private JsonElement? Recall(string key, JsonValueKind kind) =>
        _seen.GetValueOrDefault(Sources.GetValueOrDefault(key, key)) is { } seen
        && seen[^1].ValueKind == kind && random.Next(8) > 0
            ? random.Next(3) > 0 ? seen[^1] : Any(seen)
            : null;

    private T Any<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
