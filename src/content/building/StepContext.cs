namespace Marbello.Content;

/// <summary>What one job reads from and writes to.</summary>
public sealed class StepContext(string job, SourceFiles files, Origin stepOrigin)
{
    private readonly Dictionary<string, PackageWriter> _packages = [];
    private readonly List<TableRow> _rows = [];

    public string Job => job;

    public SourceFiles Files => files;

    /// <summary>Built-in resources, named by their whole path. A folder lists them in the order they were added.</summary>
    public PackageWriter Builtin { get; } = new();

    public IReadOnlyDictionary<string, PackageWriter> Packages => _packages;

    public IReadOnlyList<TableRow> Rows => _rows;

    /// <summary>The downloaded package at a path such as "3D/map/map_01.dat".</summary>
    public PackageWriter Package(string path)
    {
        if (!_packages.TryGetValue(path, out var package))
        {
            _packages[path] = package = new PackageWriter();
        }
        return package;
    }

    /// <summary>Adds rows to a master, text or server table; their public fields and properties are the columns.</summary>
    public void AddRows<T>(string table, IEnumerable<T> rows, Origin? origin = null) where T : notnull =>
        _rows.AddRange(rows.Select(row => TableRow.From(table, row, origin ?? stepOrigin)));
}
