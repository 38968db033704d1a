/*
 * Runs a host inside the test and steps it by explicit ticks. Press, MoveTo and Release each feed
 * one pointer event and then tick once; the other gestures are built from them. Show puts a node
 * into the host's scenes first.
 */
using Marbello.Engine;

namespace Marbello.Testing;

/// <summary>The base of tests that need a headless host on a temporary folder, and a pointer to work it with.</summary>
public abstract class HostFixture : IDisposable
{
    /// <summary>
    /// Property initializers run before this body, so the folder, log and calendar already exist.
    /// </summary>
    protected HostFixture(params IEnumerable<KeyValuePair<string, string?>> settings) =>
        Host = new(new(Folder) { Log = Log, TimeProvider = Calendar, Settings = settings.ToDictionary() });

    protected string Folder { get; } = Directory.CreateTempSubdirectory("marbello-").FullName;
    protected MemoryLog Log { get; } = new();
    protected ManualTime Calendar { get; } = new();
    protected Host Host { get; }

    public void Dispose()
    {
        // Disposed first, as a file still held open could block the deletion.
        Host.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    protected virtual T Show<T>(T node) where T : Node => Host.Enter().Scenes.Kept.Add(node);

    protected void Tick(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Host.Tick();
    }

    protected void Press(Vector2 point)
    {
        Host.Input.FeedPress(point);
        Tick();
    }

    protected void MoveTo(Vector2 point)
    {
        Host.Input.FeedMove(point);
        Tick();
    }

    protected void MoveBy(float x, float y = 0) => MoveTo(Host.Input.Position + new Vector2(x, y));

    protected void Release()
    {
        Host.Input.FeedRelease(Host.Input.Position);
        Tick();
    }

    protected void Click(Vector2 point) => Drag(point, Vector2.Zero, frames: 0);

    protected void Drag(Vector2 from, Vector2 by, int frames = 10, int restFrames = 0)
    {
        Press(from);
        // Reckoned from the start point, so a shift of 100 over 10 frames gives 10, 20 and finally
        // 100; zero frames skip the division.
        for (var frame = 1; frame <= frames; frame++)
            MoveTo(from + by * frame / frames);
        Tick(restFrames);
        Release();
    }
}
