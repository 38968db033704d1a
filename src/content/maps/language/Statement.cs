using System.Globalization;

namespace Marbello.Content.Maps;

/// <summary>One line of a map file: a verb, values that are taken in order, and name=value options.</summary>
public sealed class Statement
{
    private readonly Queue<string> _values;
    private readonly Dictionary<string, string> _options = [];

    private Statement(string[] words, Origin origin)
    {
        (Verb, Origin) = (words[0], origin);
        _values = new(words.Skip(1).Where(word => !word.Contains('=')));
        foreach (var option in words.Skip(1).Where(word => word.Contains('=')).Select(word => word.Split('=', 2)))
            _options[option[0]] = option[1];
    }

    public string Verb { get; }

    public Origin Origin { get; }

    public bool HasMore => _values.Count > 0;

    /// <summary>Words are split at spaces, and "#" starts a comment.</summary>
    public static IEnumerable<Statement> Parse(string text, string file) =>
        from line in text.Split('\n').Index()
        let words = line.Item.Split('#')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries)
        where words.Length > 0
        select new Statement(words, new(file, line.Index + 1));

    public ContentException Error(string reason) => new(Origin, reason);

    public string Text() => _values.TryDequeue(out var word) ? word : throw Error($"\"{Verb}\" needs more values");

    public int Int() => ToInt(Text());

    public T Choice<T>() where T : struct, Enum => ToChoice<T>(Text());

    /// <summary>An x and a z.</summary>
    public Vector2 Point() => new(Int(), Int());

    /// <summary>All remaining values, as points.</summary>
    public Vector2[] Points(int atLeast)
    {
        List<Vector2> points = [];
        while (HasMore || points.Count < atLeast)
            points.Add(Point());
        return [.. points];
    }

    /// <summary>Takes the next value if it is this word.</summary>
    public bool Takes(string word) => _values.TryPeek(out var next) && next == word && _values.TryDequeue(out _);

    public string Option(string name, string fallback) => _options.Remove(name, out var value) ? value : fallback;

    public int Option(string name, int fallback) => _options.Remove(name, out var value) ? ToInt(value) : fallback;

    /// <summary>A list with commas, such as trees=fir,fir,maple; none when the option is not given.</summary>
    public T[]? Options<T>(string name) where T : struct, Enum =>
        _options.Remove(name, out var value) ? Array.ConvertAll(value.Split(','), ToChoice<T>) : null;

    /// <summary>Refuses whatever nobody took, so that a misspelt option is not silently lost.</summary>
    public void End()
    {
        if (_values.Concat(_options.Keys).FirstOrDefault() is { } extra)
            throw Error($"\"{Verb}\" has no use for \"{extra}\"");
    }

    private int ToInt(string word) =>
        int.TryParse(word, CultureInfo.InvariantCulture, out int number)
            ? number
            : throw Error($"\"{word}\" is not a whole number");

    private T ToChoice<T>(string word) where T : struct, Enum =>
        char.IsLetter(word.FirstOrDefault()) && Enum.TryParse(word, ignoreCase: true, out T choice)
            ? choice
            : throw Error($"\"{word}\" is none of {string.Join(", ", Enum.GetNames<T>()).ToLowerInvariant()}");
}
