/*
 * Runs whole builds in a temporary sample repository and checks what comes out: packages, served
 * files, tables and the list of jobs that ran. Each test fills the sample through With, may add
 * steps, and then calls Build, which itself asserts that there are no errors, or TryBuild, which
 * hands them back. Ran is replaced by every build, so it has to be read before the next one. xUnit
 * makes a new instance for each test, so each has a folder of its own, which Dispose deletes.
 */
using System.Security.Cryptography;
using System.Text.Json;
using Marbello.Engine.Assets;
using Marbello.Engine.Rendering;

namespace Marbello.Content.Tests;

public sealed class BuilderTests : IDisposable
{
    private readonly Sample _sample = new();

    private enum Roof { Flat, SawTooth }

    public void Dispose() => _sample.Dispose();

    [Fact]
    public void Art_becomes_packages_and_resources_by_its_folder_and_the_check_list_describes_the_served_files()
    {
        // The folder decides the outcome: a file under builtin becomes a resource, a folder under
        // packages becomes one .dat with all its files, and a file under singles becomes a .dat of
        // its own.
        var built = _sample.With("content/art/builtin/Logo/main.svg", Sample.Square)
            .With("content/art/packages/2D/set/a.svg", Sample.Square).With("content/art/packages/2D/set/b.txt", "駅")
            .With("content/art/singles/2D/banner.svg", Sample.Square).With("content/pages/help/index.html", "<p>").Build().Built;

        var logo = built.Builtin.Load<Sprite>("Logo/main");
        Assert.Equal((new Vector2(4, 3), "main"), (logo?.Size, logo?.Name));
        // Four bytes are one pixel as red, green, blue and alpha. The sample's red path covers the
        // whole 4 by 3 picture, so the first pixel is opaque red.
        Assert.Equal([255, 0, 0, 255], built.OpenPackage("2D/set.dat").Load<Texture>("a")?.Pixels[..4]);
        Assert.Equal("駅", built.OpenPackage("2D/set.dat").Load<string>("b"));
        Assert.True(built.HasAsset("2D/banner.dat", "banner", AssetKind.Sprite));
        Assert.Equal("<p>", _sample.Output("server/pages/help/index.html"));

        var entry = JsonDocument.Parse(_sample.Output("server/assets/Android/checkData.json")).RootElement.GetProperty("json")[0];
        // Hash and size must describe the bytes as they are served, before any deciphering, so the
        // file is read raw and not through the built content.
        var served = File.ReadAllBytes(Path.Combine(_sample.Paths.Output, "server/assets/Android/ver_1/2D/banner.dat"));
        var md5 = Convert.ToHexStringLower(MD5.HashData(served));
        // The text of a JSON object element is its raw source, so this also pins the order of the
        // properties and the absence of spaces.
        Assert.Equal(
            $$"""{"hash":"{{md5}}","name":"banner","version":1,"asset_path":"2D","size":{{served.Length}}}""", entry.ToString());
        Assert.Null(AssetPackage.TryOpen(served, "still enciphered"));
    }

    [Fact]
    public void Tables_are_merged_from_their_files_and_steps_with_one_type_for_each_column()
    {
        _sample.Steps.Add(new Step(step => step.AddRows("shop", [new { id = 3 }])));
        // The file b.csv is written first, yet the rows of a.csv are expected before it, and the
        // row of the step comes last.
        _sample.With("content/tables/shop/b.csv", "id,odds,code,tags:int[],open|2,0.5,x1,4 5,true")
            .With("content/tables/shop/a.csv", "# a comment|id,odds,code,note|1,1,007,")
            .With("content/text/GachaTextData/a.csv", """gacha_id,text_data|1,"12,\n5"|2,34""").Build();

        // One value decides for its whole column: x1 makes code a text, so 007 keeps its zeros,
        // while odds stays a number. An empty cell, such as note, and a column that the row's file
        // lacks leave no property behind.
        Assert.Equal(
            """{"json":[{"id":1,"odds":1,"code":"007"},{"id":2,"odds":0.5,"code":"x1","tags":[4,5],"open":true},{"id":3}]}""",
            _sample.Output("server/tables/shop.json"));
        // The backslash and n typed in the cell come out as a real line break; kept as two
        // characters, they would show a doubled backslash here. The bare 34 becomes a text, since
        // text_data is one in this table.
        Assert.Equal(
            """{"list":[{"gacha_id":1,"text_data":"12,\n5"},{"gacha_id":2,"text_data":"34"}]}""",
            _sample.Built.OpenPackage("Text/GachaText.dat").Load<TableAsset>("GachaTextData")?.Text);
    }

    [Fact]
    public void A_step_reads_rows_as_records_that_know_their_line()
    {
        var files = new SourceFiles(_sample.With("content/h.csv", "house_id,roof,sizes||7,saw_tooth,1 2.5|8,,").Paths.Sources);

        var rows = files.ReadCsv<House>("h.csv");

        Assert.Equal(
            (7, Roof.SawTooth, 2, 3), (rows[0].Value.HouseId, rows[0].Value.Roof, rows[0].Value.Storeys, rows[0].Origin.Line));
        Assert.Equal([1, 2.5f], rows[0].Value.Sizes);
        // An empty cell gives an empty array, not null, which Assert.Empty would reject.
        Assert.Empty(rows[1].Value.Sizes);
    }

    [Fact]
    public void A_built_in_folder_keeps_the_order_in_which_it_was_filled()
    {
        // Decision goes in before Cancel, so sorting by name would show up as a swap. SEA/x begins
        // with the same letters as the folder SE and must not be loaded with it.
        _sample.Steps.Add(
            new Step(step => step.Builtin.AddClip("SE/Decision", [1]).AddClip("SE/Cancel", [2]).AddClip("SEA/x", [3])));

        Assert.Equal(["Decision", "Cancel"], _sample.Build().Built.Builtin.LoadAll<EncodedClip>("SE").Select(clip => clip.Name));
    }

    [Fact]
    public void Only_jobs_whose_sources_changed_run_again_and_the_bytes_are_those_of_a_fresh_build()
    {
        _sample.With("content/art/builtin/A/one.svg", Sample.Square).With("content/art/packages/B/set/a.svg", Sample.Square)
            .Build();
        // One job for the built-in picture and one for the whole package folder.
        Assert.Equal(2, _sample.Ran.Length);
        Assert.Empty(_sample.Build().Ran);

        // With gives each file the same date, so the added space has to be noticed without the
        // help of the time stamp.
        Assert.Equal(
            ["ArtStep art/builtin/A/one.svg"], _sample.With("content/art/builtin/A/one.svg", Sample.Square + " ").Build().Ran);
        Assert.Equal(["ArtStep art/packages/B/set"], _sample.With("content/art/packages/B/set/new.txt", "").Build().Ran);
        // The output of a deleted source has to vanish too, or the snapshot would differ from that
        // of the fresh build below.
        File.Delete(Path.Combine(_sample.Paths.Sources, "art/builtin/A/one.svg"));
        var incremental = _sample.Build().Snapshot();

        // A new cache and a new output folder force a build from nothing. Snapshot uses paths
        // relative to the output, so the two can be compared.
        _sample.Paths = _sample.Paths with { Cache = _sample.Paths.Cache + "2", Output = _sample.Paths.Output + "2" };
        Assert.Equal(incremental, _sample.Build().Snapshot());
    }

    [Fact]
    public void A_job_runs_again_for_a_change_to_code_that_it_reaches_or_to_the_key_and_for_no_other()
    {
        _sample.Steps.Add(new Step(step => step.Package("A/b.dat").AddText("c", "d")));
        // Step reaches Kit by name, Deep only through Kit, and Bending only through the call of
        // its extension method Bent. A change to any of them has to count.
        _sample.With("src/content/mine/Step.cs", "public class Step { Kit kit = it.Bent(); }")
            .With("src/content/kit/Kit.cs", "public class Kit { Deep deep; }")
            .With("src/content/kit/Deep.cs", "public record struct Deep;")
            .With("src/content/kit/Bending.cs", "static class Bending { static int Bent(this int it) => 1; }").Build();

        // Other uses Kit, but nothing that Step reaches uses Other, so the direction of the
        // reference matters.
        Assert.Empty(_sample.With("src/content/other/Other.cs", "public class Other { Kit kit; }").Build().Ran);
        Assert.Single(_sample.With("src/content/kit/Deep.cs", "public record struct Deep(int A);").Build().Ran);
        Assert.Single(_sample.With(
            "src/content/kit/Bending.cs", "static class Bending { static int Bent(this int it) => 2; }").Build().Ran);
        // No code names this class, yet it counts, because it lies in the same folder as Step.cs.
        Assert.Single(_sample.With("src/content/mine/Unnamed.cs", "class Unnamed;").Build().Ran);
        // Thirty-two times A is still a well-formed key, so the build succeeds and the job runs
        // for the changed settings alone.
        var otherKey = new string('A', 32);
        Assert.Single(
            _sample.With("appsettings.json", $$$"""{"Assets":{"Key":"{{{otherKey}}}","IV":"{{{otherKey}}}"}}""").Build().Ran);
    }

    /// <summary>
    /// The keys fail in different ways: 32 characters that are not all hexadecimal digits, 32
    /// digits with lower-case letters, and only 30 digits.
    /// </summary>
    [Theory]
    [InlineData("marbello-asset-key-for-home-play")]
    [InlineData("4d415242454c4c4f2d41535345542d4b")]
    [InlineData("4D415242454C4C4F2D41535345542D")]
    public void A_package_key_not_of_32_upper_case_hexadecimal_digits_stops_the_build(string key)
    {
        _sample.With("appsettings.json", $$$"""{"Assets":{"Key":"{{{key}}}","IV":"{{{new string('0', 32)}}}"}}""");

        var error = Assert.Single(_sample.TryBuild());

        Assert.Equal(("appsettings.json", true), (error.Origin.File, error.Reason.Contains("hexadecimal digits")));
    }

    [Fact]
    public void Builds_side_by_side_and_after_damage_to_the_cache_give_the_same_content()
    {
        var expected = _sample.With("content/art/singles/A/one.svg", Sample.Square).Build().Snapshot();
        // The lone brace is unreadable as JSON. With the blobs and the output gone as well, the
        // build has to make everything again instead of failing on its own cache.
        foreach (var file in Directory.GetFiles(Path.Combine(_sample.Paths.Cache, "jobs"), "*.json", SearchOption.AllDirectories))
            File.WriteAllText(file, "{");
        Directory.Delete(Path.Combine(_sample.Paths.Cache, "blobs"), recursive: true);
        Directory.Delete(_sample.Paths.Output, recursive: true);

        // The four builds share one cache and one output folder. Each overwrites Ran, so only the
        // files are compared afterwards.
        Parallel.For(0, 4, _ => _sample.Build());

        Assert.Equal(expected, _sample.Snapshot());
    }

    [Fact]
    public void A_step_that_breaks_or_makes_what_another_makes_is_named()
    {
        _sample.With("content/art/singles/A/one.svg", Sample.Square)
            .Steps.Add(new Step(_ => throw new InvalidOperationException("oops")));
        Assert.Contains("oops", Assert.Single(_sample.TryBuild()).Reason);

        // Replacing the last step, rather than adding one, removes the previous fault, so that
        // Assert.Single sees just the new one.
        _sample.Steps[^1] = new Step(step => step.Package("../escape.dat"));
        Assert.Contains("no package path", Assert.Single(_sample.TryBuild()).Reason);

        // The art step makes A/one.dat, which differs from this path only in case, so paths that
        // differ only in case must count as the same.
        _sample.Steps[^1] = new Step(step => step.Package("A/One.dat"));
        Assert.Contains("is also made by", Assert.Single(_sample.TryBuild()).Reason);
    }

    private sealed record House(int HouseId, Roof Roof, float[] Sizes, int Storeys = 2);

    /// <summary>
    /// Wraps a delegate so that a test can write its step in place.
    /// </summary>
    private sealed class Step(Action<StepContext> build) : ContentStep
    {
        public override void Build(StepContext step) => build(step);
    }
}
