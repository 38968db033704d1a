namespace Marbello.Content;

/// <summary>A text table: the package that carries it (none when it is built in), and its columns by type.</summary>
public sealed record TextTable(string Name, string? Package, string[] Numbers, string[] Texts)
{
    public IReadOnlyDictionary<string, Type> Columns { get; } =
        Numbers.Select(name => (name, typeof(int))).Concat(Texts.Select(name => (name, typeof(string)))).ToDictionary();
}
