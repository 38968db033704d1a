/*
 * Runs the home text loader over packages written to the device and checks which tables replace
 * what the master data already holds. The test seeds two tables, installs one good and one damaged
 * package, then steps the loading routine and ticks a frame after each step.
 */
using System.Text;
using Marbello.Engine.Assets;
using Marbello.Game.Home;

namespace Marbello.Game.Tests;

public sealed class TextTableTests : AssetFixture
{
    [Fact]
    public void A_table_whose_file_fails_to_load_or_cannot_be_read_keeps_what_the_master_data_had()
    {
        Master.SetGachaTextData(new() { [1] = new() { gacha_id = 1, text_data = "ガチャ" } });
        Master.SetMissionTextData([new() { mission_id = 5, text_data = "走る" }]);
        InstallTables("Text/Train.dat", ("TrainGroupTextData", """{"list":[{"group_id":7,"text_data":"特急"}]}"""));
        // The first table is cut-off JSON. No gacha package is installed by this test, so the two
        // seeded rows stand for an unreadable table and a missing file.
        InstallTables("Text/Mission.dat", ("MissionTextData", "{"), ("MissionConditionTextData", """{"list":[]}"""));

        var loading = new Routine(HomeTexts.Load(withTutorial: false));
        // The cap ends a loading that never finishes after ten frames.
        for (var frames = 0; loading.Step() && frames < 10; frames++)
            Tick(1);

        Assert.Equal("特急", Master.GetTrainGroupTextData(7).text_data);
        Assert.Equal("ガチャ", Master.GetGachaTextData(1).text_data);
        Assert.Equal("走る", Master.GetMissionTextData(5).text_data);
    }

    private static void InstallTables(string path, params (string Name, string Json)[] tables)
    {
        var package = new PackageWriter();
        foreach (var (name, json) in tables)
            package.AddTable(name, Encoding.UTF8.GetBytes(json));
        FileUtil.SaveFile(OnDevice(path), AssetAesCryptography.Encrypt(package.ToBytes()));
    }
}
