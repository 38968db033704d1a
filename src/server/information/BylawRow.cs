namespace Marbello.Server;

/// <summary>The path of one of the legal pages.</summary>
public sealed record BylawRow(int BylawId, string Path);
