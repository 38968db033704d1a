namespace Marbello.Driver;

/// <summary>A temporary folder that goes with its owner, or a given one that stays.</summary>
public sealed class TestFolder(string purpose, string? given = null) : IDisposable
{
    public string Path { get; } = given ?? Directory.CreateTempSubdirectory($"marbello-{purpose}-").FullName;

    public void Dispose()
    {
        if (given is null)
            Directory.Delete(Path, recursive: true);
    }
}
