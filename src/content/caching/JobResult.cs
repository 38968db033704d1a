namespace Marbello.Content;

/// <summary>What a job read and what it made. The bytes lie in the cache under their digests.</summary>
public sealed record JobResult(
    Origin Origin,
    Dictionary<string, string> Reads,
    List<BuiltFile> Packages,
    List<BuiltFile> Builtins,
    List<TableRow> Rows);
