/*
 * Gives each test its own host on a fresh temporary folder, which derived classes fill with nodes
 * through Show and advance through Tick, until Dispose removes both.
 */
namespace Marbello.Engine.Tests;

/// <summary>The base of tests that need a headless host on a temporary folder.</summary>
public abstract class HostFixture : IDisposable
{
    /// <summary>
    /// Property initializers run before this body, so the folder already exists here.
    /// </summary>
    protected HostFixture() => Host = new Host(new(Folder));

    protected string Folder { get; } = Directory.CreateTempSubdirectory("marbello-").FullName;
    protected Host Host { get; }

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    protected T Show<T>(T node) where T : Node => Host.Enter().Scenes.Kept.Add(node);

    protected void Tick(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Host.Tick();
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, but got {actual}.");
}
