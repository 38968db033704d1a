/*
 * Keeps all values as text in a dictionary that is read from a JSON file once, at construction.
 * Reads are answered from memory, while a change rewrites the whole file through SafeFile before
 * the call returns. Numbers are written and parsed in the invariant culture, so a change of the
 * system's language does not alter them.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Marbello.Engine;

/// <summary>A small key-value store, on disk after every write and readable by its owner only.</summary>
public sealed partial class Preferences
{
    private readonly string _path;
    private readonly Dictionary<string, string> _values;

    internal Preferences(string path) => (_path, _values) = (path, Read(path));

    public bool Has(string key) => _values.ContainsKey(key);

    /// <summary>
    /// A key whose stored value is a JSON null also gives the fallback, although Has reports it as
    /// present.
    /// </summary>
    public string GetText(string key, string fallback = "") => _values.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// Text that is no int, such as 2.5, or a number out of range gives the fallback instead of an
    /// exception.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetText(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetText(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public void Set(string key, float value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public void Set(string key, string value)
    {
        // Setting an unchanged value costs no disk write.
        if (_values.GetValueOrDefault(key) == value)
            return;
        _values[key] = value;
        Save();
    }

    public void Remove(string key)
    {
        if (_values.Remove(key))
            Save();
    }

    public void Clear()
    {
        _values.Clear();
        Save();
    }

    private static Dictionary<string, string> Read(string path)
    {
        if (!File.Exists(path))
            return [];
        // Only malformed JSON is handled here; a failure to read the file, such as a denied
        // access, reaches the caller.
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllBytes(path), Format.Default.DictionaryStringString) ?? [];
        }
        catch (JsonException)
        {
            // The file may hold the only key to an account, so it is kept for a person to mend.
            File.Move(path, path + ".damaged", overwrite: true);
            Log.Warning($"The preferences could not be read and were set aside as {path}.damaged");
            return [];
        }
    }

    private void Save()
    {
        // Serialised in full before the file is touched, so a failure here leaves the old file as
        // it was.
        var json = JsonSerializer.SerializeToUtf8Bytes(_values, Format.Default.DictionaryStringString);
        SafeFile.Write(_path, json, ownerOnly: true);
    }

    [JsonSerializable(typeof(Dictionary<string, string>))]
    private sealed partial class Format : JsonSerializerContext;
}
