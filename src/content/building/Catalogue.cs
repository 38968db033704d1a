namespace Marbello.Content;

/// <summary>Everything that a build made, and where each row came from.</summary>
public sealed record Catalogue(List<BuiltFile> Packages, List<BuiltFile> Builtins, List<TableRow> Rows);
