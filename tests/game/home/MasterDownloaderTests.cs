/*
 * Checks how the downloader spreads the reading of master data over frames. The parts are saved to
 * the device beforehand with matching hashes, so the listing is the reply that matters and loading
 * can follow the check directly. A routine runs request, check and load in that order, while the
 * loop counts the frames that the load callback records.
 */
using System.Text;
using Marbello.Game.Home;

namespace Marbello.Game.Tests;

public sealed class MasterDownloaderTests : ClientFixture
{
    [Fact]
    public void The_parts_are_read_one_a_frame_with_a_frame_more_before_each_next_table()
    {
        // The hash is taken over the enciphered bytes, just as they are saved, so no part counts
        // as stale.
        var part = Encoding.UTF8.GetBytes(WireCipher.Encode("""{"json":[]}"""));
        ResponseClientDb.FileData Table(string name, int parts)
        {
            foreach (var index in Enumerable.Range(0, parts))
                Assert.True(FileUtil.SaveFile(GameSettings.GetMasterDataPath() + $"{name}_{index}.txt", part));
            return new()
            {
                mst_name = name,
                hash = [.. Enumerable.Repeat(new ResponseClientDb.Hash { hash = FileUtil.GetHashMD5(part) }, parts)],
            };
        }
        var list = new ResponseClientDb { url = "http://built-in.test/files/", file = [Table("mst_a", 2), Table("mst_b", 1)] };
        Wire.AnswerWith(() => Wire.Reply(Json.Write(list)));
        var downloader = new MasterDownloader(new Manager());
        List<int> readAt = [];
        var frame = 0;

        IEnumerable<Wait> Start()
        {
            downloader.RequestFileList();
            Queue.MultipleRequest();
            yield return Wait.For(downloader.OnCheckMasterData());
            yield return Wait.For(downloader.OnLoadMasterData(30, _ => readAt.Add(frame)));
        }
        for (var update = new Routine(Start()); update.Step(); frame++)
        {
            // Stops a routine that never ends.
            Assert.InRange(frame, 0, 200);
            Tick(1);
        }

        Assert.False(downloader.HasStaleParts || downloader.HasFailed);
        // The second part of mst_a comes one frame after the first; mst_b follows two frames
        // later, because of the extra frame between tables.
        Assert.Equal([1, 2], readAt.Zip(readAt.Skip(1), (first, next) => next - first));
    }

    private sealed class Manager() : SceneSManager(SceneId.None);
}
