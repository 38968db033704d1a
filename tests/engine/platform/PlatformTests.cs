/*
 * Checks the host's services around the game: stored preferences, background jobs, pointer input
 * and the opening of web pages. Preferences are tested by starting a second host on the same
 * folder, which can know only what the first has left on disk. Jobs and input show their results
 * after a tick, so those tests compare the state from one tick to the next.
 */
namespace Marbello.Engine.Tests;

public sealed class PlatformTests : HostFixture
{
    private string PreferencesFile => Path.Combine(Folder, "preferences.json");

    [Fact]
    public void Preferences_are_on_disk_at_once_and_for_their_owner_only()
    {
        Host.Preferences.Set("volume", 0.4f);

        // The first host is still running here, so the value must have been written by Set itself
        // and not on shutdown.
        using var next = new Host(new(Folder));
        Assert.Equal(0.4f, next.Preferences.GetFloat("volume"));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(PreferencesFile));
    }

    [Fact]
    public void Damaged_preferences_are_set_aside_and_not_overwritten()
    {
        File.WriteAllText(PreferencesFile, "{\"UUID\":\"12");

        using var next = new Host(new(Folder));
        // This write would replace the unreadable file, so the old text must have been moved aside
        // before it.
        next.Preferences.Set("UUID", "new");

        Assert.Equal("{\"UUID\":\"12", File.ReadAllText(PreferencesFile + ".damaged"));
    }

    [Fact]
    public void A_job_ends_in_the_next_tick_and_hands_on_its_failure()
    {
        var (sum, failure) = (Host.Jobs.Start(() => 1 + 2), Host.Jobs.Start<int>(() => throw new IOException()));
        Assert.False(sum.IsDone);
        Tick();

        Assert.Equal(3, sum.Result);
        // The failure waits until the result is read and then comes out as its own type, not
        // wrapped in an AggregateException.
        Assert.Throws<IOException>(() => failure.Result);
    }

    [Fact]
    public void The_quickest_click_is_seen_as_a_press_and_then_a_release()
    {
        Host.Input.FeedPress(new(5, 5));
        Host.Input.FeedRelease(new(6, 5));
        Tick();
        // Press and release both came before this tick. The release is held back for the next one,
        // or the click would never be seen as held; the move from 5 to 6 arrives with it.
        Assert.True(Host.Input is { WentDown: true, IsHeld: true, WentUp: false });
        Tick();
        Assert.True(Host.Input is { WentDown: false, IsHeld: false, WentUp: true, Delta.X: 1 });
    }

    [Theory]
    [InlineData("https://example.invalid/a", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData(null, false)]
    public void Only_web_addresses_reach_the_systems_opener(string? address, bool opened)
    {
        var platform = new HeadlessPlatform();
        Assert.Equal(opened, platform.OpenWebPage(address));
        Assert.Equal(opened, platform.Opened.Count == 1);
    }
}
