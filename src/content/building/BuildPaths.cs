/*
 * Derives a build's locations from the repository root; an initializer can replace any one of them
 * without moving the others.
 */
namespace Marbello.Content;

/// <summary>The folders of a build.</summary>
public sealed record BuildPaths(string Root)
{
    public string Sources { get; init; } = Path.Combine(Root, "content");

    public string Output { get; init; } = Path.Combine(Root, "artifacts", "data");

    public string Cache { get; init; } = Path.Combine(Root, "artifacts", "content-cache");

    public string Settings { get; init; } = Path.Combine(Root, "appsettings.json");
}
