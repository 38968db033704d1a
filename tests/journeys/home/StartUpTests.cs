/*
 * Starts the game from the title and compares the file names fetched on the way home with what is
 * on disk or what was spoiled. Downloads lays a fresh Wiretap around some steps and returns the
 * .dat and .txt names in the order of the calls. AssetFiles returns a folder's names sorted, so a
 * download list has to be ordered before the two are compared. The tests damage, delete or block
 * files, or stop the server, and then log in again.
 */
namespace Marbello.Journeys;

/// <summary>What the home scene fetches behind the loading screen, and what it does when that goes wrong.</summary>
public sealed class StartUpTests
{
    private const string TitlePicture = "2D/title_bg.dat";

    [Fact]
    public void Only_what_is_damaged_or_cleared_is_downloaded_again()
    {
        using var game = Journey.AtHome();
        var assets = GameSettings.GetAssetsDataPath();
        var all = AssetFiles(assets);

        game.Restart().Expect($"ID {game.UserId:#,##0}");
        Assert.Empty(Downloads(game, title => title.Synced().Click("Start").Expect(SceneId.HomeMain)));

        // Both files stay in place with wrong content, so a start that checked for presence alone
        // would miss them.
        File.WriteAllText(assets + "Text/Train.dat", "damaged");
        File.WriteAllText(GameSettings.GetMasterDataPath() + "mst_map_0.txt", "damaged");
        // Compared unsorted, so the order counts too: the master file is requested before the
        // asset.
        Assert.Equal(["mst_map_0.txt", "Train.dat"], Downloads(game.Restart(), title => title.LogIn()));

        game.Back().Back().Expect("タイトルに戻りますか？");
        Assert.Single(game.Dialogs);
        game.Click("はい").Expect(SceneId.TitleMain).Until(() => game.CanClick("Start")).Picture("downloaded");
        game.Click("キャッシュクリア").Click("実行").Expect("キャッシュを削除しました").Click("OK");
        Assert.False(File.Exists(assets + TitlePicture));

        // The expected list holds .dat names alone, so a master table fetched after the clearing
        // would fail this too.
        Assert.Equal(all, Downloads(game, title => title.LogIn()).Order());
        Assert.Equal(all, AssetFiles(assets));
        Assert.Single(HomeSceneSManager.Current!.GetHomeTrainObject);
    }

    [Fact]
    public void A_download_that_the_server_breaks_off_goes_on_where_it_stopped()
    {
        using var game = new Journey().WithAccount(call => call.FinishAllLessons());
        var assets = GameSettings.GetAssetsDataPath();
        var all = AssetFiles(assets);
        Directory.Delete(assets, recursive: true);
        // AssetFiles throws on a missing folder, hence the check for it first. Ten files on disk
        // put the stop in the middle of the download.
        game.Launch().Click("Start").Click("OK").Until(() => Directory.Exists(assets) && AssetFiles(assets).Count >= 10);

        game.World.Stop();
        game.Click("あきらめる", seconds: 120).Expect(SceneId.TitleMain).Click("あきらめる", seconds: 120).Expect(DialogId.None);
        // Remove takes out one entry per file on disk, where Except would also drop repeated
        // names: of two files with the same name and one on disk, one stays missing.
        var missing = all.ToList();
        AssetFiles(assets).ForEach(file => missing.Remove(file));
        game.World.Resume();

        // Had everything arrived before the stop, the comparison below would pass on two empty
        // lists and show nothing.
        Assert.NotEmpty(missing);
        Assert.Equal(missing, Downloads(game, title => title.LogIn()).Order());
        game.Back().Click("はい").Expect(SceneId.TitleMain);
    }

    [Fact]
    public void A_master_file_that_cannot_be_read_leads_back_to_the_title()
    {
        using var game = new Journey { ToleratesErrors = true }.WithAccount().Launch();
        var wire = new Wiretap();
        wire.Answers = (call, _) => call.Path.EndsWith("mst_map_0.txt") ? Task.FromResult(wire.Reply("no table")) : null;

        game.Click("Start").Click("OK").Expect("読み込めませんでした").Click("OK").Until(() => game.CanClick("Start"));

        wire.Answers = null;
        game.LogIn().Expect(HomeSteps.Nickname);
    }

    [Fact]
    public void A_file_that_cannot_be_saved_is_left_out_and_fetched_again_at_the_next_start()
    {
        using var game = new Journey { ToleratesErrors = true }.WithAccount().Launch();
        var picture = GameSettings.GetAssetsDataPath() + TitlePicture;
        File.Delete(picture);
        // A folder under the file's own name makes the save fail. The file must be deleted first,
        // as CreateDirectory throws where a file has that name.
        var obstacle = Directory.CreateDirectory(picture);

        game.Click("Start").Click("OK").AwaitHome();
        obstacle.Delete();
        Assert.Equal(["title_bg.dat"], Downloads(game.Restart(), title => title.LogIn()));
        Assert.True(File.Exists(picture));

        // A picture that cannot be saved lets the start go on, but a master table in the same
        // state ends it at the title.
        var part = GameSettings.GetMasterDataPath() + "mst_map_0.txt";
        File.Delete(part);
        obstacle = Directory.CreateDirectory(part);
        game.Restart().Click("Start").Click("OK").Expect("読み込めませんでした");
        Assert.False(game.Sees("保存できませんでした"));
        game.Click("OK").Until(() => game.CanClick("Start"));
        obstacle.Delete();
        Assert.Equal(["mst_map_0.txt"], Downloads(game, title => title.LogIn()));
        Assert.NotNull(MasterDataManager.Instance.GetMasterMap(1));
    }

    private static List<string> AssetFiles(string folder) =>
        [.. new DirectoryInfo(folder).GetFiles("*.dat", SearchOption.AllDirectories).Select(file => file.Name).Order()];

    /// <summary>The names of the asset and master files that are fetched during some steps.</summary>
    private static List<string> Downloads(Journey game, Action<Journey> steps)
    {
        game.Host.Enter();
        var wire = new Wiretap();
        steps(game);
        var names = wire.Calls.Select(call => Path.GetFileName(call.Path));
        return [.. names.Where(name => Path.GetExtension(name) is ".dat" or ".txt")];
    }
}
