/*
 * Runs the asset downloader against a scripted server and checks which files it fetches, what is
 * left on the device and what progress it tells. The constructor answers a .json path with the
 * current list and other paths with their own file name, so a test steers the server by changing
 * _listed or _rawList between calls of Update. Update builds a new downloader at each call, so
 * what one check knows of the last comes from the files on the device.
 */
using System.Text;

namespace Marbello.Game.Tests;

public class AssetDownloaderTests : AssetFixture
{
    private readonly List<AssetsCheckData> _listed = [Entry("a"), Entry("b"), Entry("c")];
    private readonly List<int> _progress = [];
    /// <summary>
    /// Sent word for word in place of the rows of _listed while it is not null, which is how a test
    /// serves a broken list.
    /// </summary>
    private string? _rawList;

    public AssetDownloaderTests() => Wire.Answers = (call, _) => Task.FromResult(new HttpResponseMessage
    {
        Content =
            new StringContent(call.Path.EndsWith(".json") ? _rawList ?? Json.WriteRows(_listed) : Path.GetFileName(call.Path)),
    });

    [Fact]
    public void Everything_is_fetched_at_first_and_later_only_what_is_damaged_missing_or_new()
    {
        Assert.Equal(["ver_1/Text/a.dat", "ver_1/Text/b.dat", "ver_1/Text/c.dat"], Update());
        Assert.Equal("b.dat", File.ReadAllText(OnDevice("Text/b.dat")));
        // Three files share the 30 steps, ten apiece, and the numbers arrive one by one.
        Assert.Equal(Enumerable.Range(1, 30), _progress);
        Assert.Empty(Update());

        File.WriteAllText(OnDevice("Text/a.dat"), "damaged");
        File.Delete(OnDevice("Text/c.dat"));
        Assert.Equal(["ver_1/Text/a.dat", "ver_1/Text/c.dat"], Update());

        // The hash of b stays the same, so the raised version alone causes the fetch, from the
        // folder of that version. Replacing c by d drops c from the list, yet its file stays on
        // the device.
        _listed[1].version = 2;
        _listed[2] = Entry("d");
        Assert.Equal(["ver_2/Text/b.dat", "ver_1/Text/d.dat"], Update());
        Assert.True(File.Exists(OnDevice("Text/c.dat")));
    }

    [Fact]
    public void A_long_download_stops_one_short_of_its_share()
    {
        // With the three from the start this makes 40 files for 30 steps: progress is told 40
        // times and ends at 29.
        _listed.AddRange(Enumerable.Range(0, 37).Select(number => Entry($"{number}")));

        Update();

        Assert.Equal((40, 29), (_progress.Count, _progress[^1]));
    }

    [Fact]
    public void An_unreadable_list_on_the_device_fetches_everything_and_one_from_the_server_changes_nothing()
    {
        Update();
        File.WriteAllText(OnDevice("checkData.json"), "{");
        Assert.Equal(3, Update().Length);

        // An unreadable answer must not replace the list on the device. If it did, the update
        // after it would fetch three files instead of none.
        _rawList = "<html>";
        Assert.Empty(Update());
        _rawList = null;
        Assert.Empty(Update());
    }

    [Theory]
    [InlineData("null")]
    [InlineData("7")]
    [InlineData("""{"name":"x","version":"two"}""")]
    [InlineData("""{"name":["x"],"version":1}""")]
    public void An_entry_that_cannot_be_read_is_skipped_and_the_others_are_fetched(string unreadable)
    {
        // Puts the unreadable row ahead of the good ones, so that [{...}] becomes [7,{...}]; a
        // reader that gave up at the first bad row would fetch nothing.
        _rawList = Json.WriteRows(_listed).Replace("[{", $"[{unreadable},{{", StringComparison.Ordinal);

        Assert.Equal(["ver_1/Text/a.dat", "ver_1/Text/b.dat", "ver_1/Text/c.dat"], Update());
        Assert.Contains(Log.Lines, line => line.Message.Contains("cannot be read"));
    }

    [Theory]
    [InlineData("..", "x")]
    [InlineData("Text", "../../x")]
    [InlineData("..\\..", "x")]
    [InlineData("C:", "x")]
    [InlineData("Text", "x\0")]
    public void An_entry_that_leads_out_of_the_assets_folder_is_skipped_and_logged(string folder, string name)
    {
        _listed.Insert(0, new() { asset_path = folder, name = name });

        // The count of 3 shows that no request goes out for the bad entry.
        Assert.Equal(3, Update().Length);
        Assert.Contains(Log.Lines, line => line.Message.Contains("leads outside"));
    }

    [Fact]
    public void A_failed_write_is_reported_and_leaves_no_litter()
    {
        // A folder under the target's name makes the write fail. GetFiles does not list folders,
        // so whatever it found would be a file left by the attempt.
        Directory.CreateDirectory(OnDevice("Text/taken"));

        Assert.False(FileUtil.SaveFile(OnDevice("Text/taken"), "new"));
        Assert.Empty(Directory.GetFiles(OnDevice("Text")));
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_left_out_and_fetched_again_at_the_next_check()
    {
        var obstacle = Directory.CreateDirectory(OnDevice("Text/b.dat"));

        // The blocked file is still requested and counted in the progress; its failure shows at
        // the next check, which fetches it alone.
        Assert.Equal(["ver_1/Text/a.dat", "ver_1/Text/b.dat", "ver_1/Text/c.dat"], Update());
        Assert.Equal(Enumerable.Range(1, 30), _progress);
        obstacle.Delete();
        Assert.Equal(["ver_1/Text/b.dat"], Update());
        Assert.Equal("b.dat", File.ReadAllText(OnDevice("Text/b.dat")));
    }

    [Fact]
    public void A_check_list_that_cannot_be_written_leaves_every_file_to_be_fetched_again()
    {
        var obstacle = Directory.CreateDirectory(OnDevice("checkData.json"));

        Assert.Equal(3, Update().Length);
        Assert.Equal(3, Update().Length);
        obstacle.Delete();
        // The files themselves arrived twice, but no list could be saved to vouch for them. This
        // third run is the first that can save one, so the fourth has nothing to fetch.
        Assert.Equal(3, Update().Length);
        Assert.Empty(Update());
    }

    /// <summary>
    /// The hash is that of the text "a.dat" for the name a, because the server sends the file name
    /// as the body. The two must change together.
    /// </summary>
    private static AssetsCheckData Entry(string name) =>
        new() { asset_path = "Text", name = name, version = 1, hash = Md5Of(name + ".dat") };

    private static string Md5Of(string text) => FileUtil.GetHashMD5(Encoding.UTF8.GetBytes(text));

    private IEnumerable<Wait> Start(AssetDownloader downloader)
    {
        // The list has to be queued and sent before OnCheckResource can wait for it, and that
        // check comes before the download.
        downloader.RequestCheckList();
        Queue.MultipleRequest();
        yield return Wait.For(downloader.OnCheckResource());
        yield return Wait.For(downloader.OnLoadResouces(30, _progress.Add));
    }

    /// <summary>Checks and downloads, and gives the files that were fetched.</summary>
    private string[] Update()
    {
        // Start is an iterator and runs nothing until the first Step, so the count is taken before
        // any request. The first call after it is the one for the list, which the + 1 below skips.
        var (update, before) = (new Routine(Start(new AssetDownloader(new Manager()))), Wire.Calls.Count);
        for (var frames = 0; update.Step(); frames++)
        {
            Assert.InRange(frames, 0, 500);
            Tick(1);
        }
        return [.. Wire.Calls.Skip(before + 1).Select(call => call.Path["files/Android/".Length..])];
    }

    private sealed class Manager() : SceneSManager(SceneId.None);
}
