/*
 * Kills a separate client process at a chosen file write, then starts the game on the same folder
 * and checks that account, photos and downloads are intact. DoomedClient is that process: it logs
 * in, boards a run and takes photos until it is killed. Each round removes some downloads, strikes
 * through KillAtWrite, and lets AssertWorks play on the device. The folder and the photo count
 * carry over from round to round, so damage left by one kill would show in a later one.
 */
using Xunit.Abstractions;

namespace Marbello.Journeys;

/// <summary>The client as a process of its own, killed as it writes a file, time after time on the same device.</summary>
public sealed class ClientCrashSoakTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>So many asset files, and all master files, are taken from the device before each start.</summary>
    private const int MissingFiles = 8;

    /// <summary>The files to strike at, with how often each is written at least.</summary>
    private static readonly (string File, int Writes)[] Targets =
    [
        ("preferences.json", 2),
        (GameSettings.SCREENSHOT_JOSNDATA_NAME, 2),
        ("*.dat", MissingFiles),
        (GameSettings.ASSETS_CHECK_FILE_NAME, 1),
        ("mst_*", MasterTables.All.Count()),
    ];

    private readonly TestFolder _folder = new("crash");
    private readonly Random _random = new(1);
    /// <summary>
    /// The photos counted at the last check, which the next check must exceed.
    /// </summary>
    private int _photos;

    private string Device => DoomedClient.DevicePath(_folder.Path);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Killed_while_it_writes_a_file_the_game_starts_again_with_nothing_lost()
    {
        var userId = 0;
        OnDevice(game =>
        {
            userId = game.WithAccount(call => call.FinishAllLessons()).UserId;
            DoomedClient.TakePhoto(DoomedClient.Board(game.Launch().LogIn()));
        });

        var (kills, midWrite, downloads) = (Soak.Size(brief: 3, full: 50), 0, Downloads());
        for (var kill = 0; kill < kills; kill++)
        {
            // The targets take turns, so a brief soak of three kills strikes only the first three.
            var (file, writes) = Targets[kill % Targets.Length];
            RemoveSomeDownloads();
            // Next gives 0 to writes - 1, so the strike falls on write 1 to writes. A number above
            // what the client really writes would let it end unharmed and fail the test.
            KillAtWrite(file, _random.Next(writes) + 1);
            // Counted before the game starts again, because AssertWorks expects the leftovers to
            // be gone by its end.
            midWrite += Litter().Length > 0 ? 1 : 0;
            OnDevice(game => AssertWorks(game, userId));
            Assert.Equal(downloads, Downloads());
        }
        output.WriteLine($"{midWrite} of {kills} kills left a file half written");
    }

    private void OnDevice(Action<Journey> play)
    {
        using var server = DoomedClient.Server(_folder.Path);
        using var game = new Journey(server, folder: Device);
        play(game);
    }

    /// <summary>
    /// Sorted, as the file system promises no order, and both the seeded shuffle and the comparison
    /// of downloads depend on it.
    /// </summary>
    private string[] Files(string pattern) => [.. Directory.GetFiles(Device, pattern, SearchOption.AllDirectories).Order()];

    private string[] Litter() => [.. Files("*.partial"), .. Files("*.damaged")];

    private string[] Downloads() =>
        [.. Files("*.dat").Concat(Files("mst_*")).Select(file => $"{FileUtil.GetHashMD5(File.ReadAllBytes(file))} {file}")];

    private void RemoveSomeDownloads()
    {
        var assets = Files("*.dat");
        _random.Shuffle(assets);
        foreach (var file in assets.Take(MissingFiles).Concat(Files("mst_*")))
            File.Delete(file);
    }

    /// <summary>Strikes as soon as the file, or a temporary one named after it, has been opened for the nth time.</summary>
    private void KillAtWrite(string file, int nth)
    {
        using var watcher = new FileSystemWatcher(Device, file + "*") { IncludeSubdirectories = true };
        using var client = DoomedClient.Start(_folder.Path);
        watcher.Created += (_, _) =>
        {
            // The count passes zero just once, so later files take it below zero and do not strike
            // again.
            if (Interlocked.Decrement(ref nth) == 0)
                client.Kill();
        };
        watcher.EnableRaisingEvents = true;

        var (_, _, errors) = client.Finish();
        Assert.True(Volatile.Read(ref nth) <= 0, $"The client ended before it wrote {file}. {errors}");
    }

    private void AssertWorks(Journey game, int userId)
    {
        // The same user id shows that the device still knows its account and has not opened a new
        // one.
        Assert.Equal(userId, game.Launch().LogIn().UserId);
        DoomedClient.TakePhoto(DoomedClient.Board(game));

        var photos = PhotoIndex.Read() ?? [];
        // A photo has just been taken, so even if the killed client saved none, the count must be
        // higher than last time.
        Assert.True(photos.Count > _photos, "A photo has been lost.");
        _photos = photos.Count;
        Assert.Distinct(photos.Select(photo => photo.fileName));
        Assert.All(photos, photo => Assert.NotNull(PhotoIndex.Load(PhotoIndex.FullSizePath(photo))));
        Assert.Empty(Litter());
    }
}
