/*
 * Checks small helpers for vectors, files, nodes and text logs, mostly at their edges: zero
 * vectors, missing paths and a second instance.
 */
namespace Marbello.Game.Tests;

public class UtilityTests : ClientFixture
{
    [Fact]
    public void Rail_ends_are_compared_by_squared_distance_with_their_height()
    {
        // Only the height differs, and 0.45 squared is 0.2025: no root is taken, and Y counts
        // despite the XZ in the name.
        Assert.Equal(0.2025, AppMath.GetLength2D(Vector3.Zero, AppMath.SetVector2FromVector3XZ(new(0, 0.45f, 0))), 1e-6);
        Assert.Equal(Vector3.Zero, AppMath.get_unit_vector(Vector3.Zero));
    }

    [Fact]
    public void Digests_are_lower_case_and_a_missing_file_or_folder_is_no_failure()
    {
        Assert.True(FileUtil.CheckHashMD5("900150983cd24fb0d6963f7d28e17f72", [.. "abc"u8]));
        // The same digest in capitals is refused, as the comparison heeds case.
        Assert.False(FileUtil.CheckHashMD5("900150983CD24FB0D6963F7D28E17F72", [.. "abc"u8]));

        var missing = Host.CachePath + "none/none";
        FileUtil.DeleteFile(missing);
        FileUtil.DeleteDirectory(missing);
        Assert.Null(FileUtil.ReadFile(missing));

        // The folder "none" does not exist yet, so saving has to create it.
        Assert.True(FileUtil.SaveFile(missing, "駅"));
        Assert.Equal("駅"u8.ToArray(), FileUtil.ReadFile(missing));
    }

    [Fact]
    public void A_child_takes_the_layer_of_its_parent_and_world_shorthands_work_in_the_world()
    {
        var parent = new Node { Position = new(10, 20, 30), Layer = LayerName.NumberOf(LayerName.EditField) };
        var child = parent.AddChild(() => new Node { new Node("inner") }, new(1, 2, 3));

        child.SetPositionY(0);
        child.AddLocalPositionZ(1);

        // Only the child itself takes layer 9; its inner node stays at 0. World height 0 under a
        // parent at 20 is a local -20, and local Z goes from 3 to 4.
        Assert.Equal((9, 0, new Vector3(1, -20, 4)), (child.Layer, child.Children[0].Layer, child.Position));
    }

    [Fact]
    public void Only_the_first_text_file_writer_stays_and_it_reports_a_failure()
    {
        var nodes = new[] { new Node(), new Node() };
        foreach (var node in nodes)
            Host.Scenes.Active.Add(node).Attach(new TextFileWriter { Folder = Host.CachePath });
        Tick(1);

        TextFileWriter.Instance?.WriteTextLog("text", "note");
        // The folder is missing, so the write fails; that ends up in the log and not as an
        // exception.
        TextFileWriter.Instance?.WriteTextLog("text", "no/such/folder");

        Assert.Equal([false, true], nodes.Select(node => node.IsDestroyed));
        Assert.Equal("text", File.ReadAllText(Host.CachePath + "note.txt"));
        Assert.StartsWith("ファイルの書き込みエラー: ", Log.Lines[^1].Message);
    }
}
