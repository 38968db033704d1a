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
        var built = _sample.With("content/art/builtin/Logo/main.svg", Sample.Square)
            .With("content/art/packages/2D/set/a.svg", Sample.Square).With("content/art/packages/2D/set/b.txt", "駅")
            .With("content/art/singles/2D/banner.svg", Sample.Square).With("content/pages/help/index.html", "<p>").Build().Built;

        var logo = built.Builtin.Load<Sprite>("Logo/main");
        Assert.Equal((new Vector2(4, 3), "main"), (logo?.Size, logo?.Name));
        Assert.Equal([255, 0, 0, 255], built.OpenPackage("2D/set.dat").Load<Texture>("a")?.Pixels[..4]);
        Assert.Equal("駅", built.OpenPackage("2D/set.dat").Load<string>("b"));
        Assert.True(built.HasAsset("2D/banner.dat", "banner", AssetKind.Sprite));
        Assert.Equal("<p>", _sample.Output("server/pages/help/index.html"));

        var entry = JsonDocument.Parse(_sample.Output("server/assets/Android/checkData.json")).RootElement.GetProperty("json")[0];
        var served = File.ReadAllBytes(Path.Combine(_sample.Paths.Output, "server/assets/Android/ver_1/2D/banner.dat"));
        var md5 = Convert.ToHexStringLower(MD5.HashData(served));
        Assert.Equal(
            $$"""{"hash":"{{md5}}","name":"banner","version":1,"asset_path":"2D","size":{{served.Length}}}""", entry.ToString());
        Assert.Null(AssetPackage.TryOpen(served, "still enciphered"));
    }

    [Fact]
    public void Tables_are_merged_from_their_files_and_steps_with_one_type_for_each_column()
    {
        _sample.Steps.Add(new Step(step => step.AddRows("shop", [new { id = 3 }])));
        _sample.With("content/tables/shop/b.csv", "id,odds,code,tags:int[],open|2,0.5,x1,4 5,true")
            .With("content/tables/shop/a.csv", "# a comment|id,odds,code,note|1,1,007,")
            .With("content/text/GachaTextData/a.csv", """gacha_id,text_data|1,"12,\n{0}"|2,34""").Build();

        Assert.Equal(
            """{"json":[{"id":1,"odds":1,"code":"007"},{"id":2,"odds":0.5,"code":"x1","tags":[4,5],"open":true},{"id":3}]}""",
            _sample.Output("server/tables/shop.json"));
        Assert.Equal(
            """{"list":[{"gacha_id":1,"text_data":"12,\n{0}"},{"gacha_id":2,"text_data":"34"}]}""",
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
        Assert.Empty(rows[1].Value.Sizes);
    }

    [Fact]
    public void A_built_in_folder_keeps_the_order_in_which_it_was_filled()
    {
        _sample.Steps.Add(
            new Step(step => step.Builtin.AddClip("SE/Decision", [1]).AddClip("SE/Cancel", [2]).AddClip("SEA/x", [3])));

        Assert.Equal(["Decision", "Cancel"], _sample.Build().Built.Builtin.LoadAll<EncodedClip>("SE").Select(clip => clip.Name));
    }

    [Fact]
    public void Only_jobs_whose_sources_changed_run_again_and_the_bytes_are_those_of_a_fresh_build()
    {
        _sample.With("content/art/builtin/A/one.svg", Sample.Square).With("content/art/packages/B/set/a.svg", Sample.Square)
            .Build();
        Assert.Equal(2, _sample.Ran.Length);
        Assert.Empty(_sample.Build().Ran);

        Assert.Equal(
            ["ArtStep art/builtin/A/one.svg"], _sample.With("content/art/builtin/A/one.svg", Sample.Square + " ").Build().Ran);
        Assert.Equal(["ArtStep art/packages/B/set"], _sample.With("content/art/packages/B/set/new.txt", "").Build().Ran);
        File.Delete(Path.Combine(_sample.Paths.Sources, "art/builtin/A/one.svg"));
        var incremental = _sample.Build().Snapshot();

        _sample.Paths = _sample.Paths with { Cache = _sample.Paths.Cache + "2", Output = _sample.Paths.Output + "2" };
        Assert.Equal(incremental, _sample.Build().Snapshot());
    }

    [Fact]
    public void A_job_runs_again_for_a_change_to_code_that_it_reaches_or_to_the_key_and_for_no_other()
    {
        _sample.Steps.Add(new Step(step => step.Package("A/b.dat").AddText("c", "d")));
        _sample.With("src/content/mine/Step.cs", "public class Step { Kit kit = it.Bent(); }")
            .With("src/content/kit/Kit.cs", "public class Kit { Deep deep; }")
            .With("src/content/kit/Deep.cs", "public record struct Deep;")
            .With("src/content/kit/Bending.cs", "static class Bending { static int Bent(this int it) => 1; }").Build();

        Assert.Empty(_sample.With("src/content/other/Other.cs", "public class Other { Kit kit; }").Build().Ran);
        Assert.Single(_sample.With("src/content/kit/Deep.cs", "public record struct Deep(int A);").Build().Ran);
        Assert.Single(_sample.With(
            "src/content/kit/Bending.cs", "static class Bending { static int Bent(this int it) => 2; }").Build().Ran);
        Assert.Single(_sample.With("src/content/mine/Unnamed.cs", "class Unnamed;").Build().Ran);
        var otherKey = new string('k', 32);
        Assert.Single(
            _sample.With("appsettings.json", $$$"""{"Assets":{"Key":"{{{otherKey}}}","IV":"{{{otherKey}}}"}}""").Build().Ran);
    }

    [Fact]
    public void Builds_side_by_side_and_after_damage_to_the_cache_give_the_same_content()
    {
        var expected = _sample.With("content/art/singles/A/one.svg", Sample.Square).Build().Snapshot();
        foreach (var file in Directory.GetFiles(Path.Combine(_sample.Paths.Cache, "jobs"), "*.json", SearchOption.AllDirectories))
            File.WriteAllText(file, "{");
        Directory.Delete(Path.Combine(_sample.Paths.Cache, "blobs"), recursive: true);
        Directory.Delete(_sample.Paths.Output, recursive: true);

        Parallel.For(0, 4, _ => _sample.Build());

        Assert.Equal(expected, _sample.Snapshot());
    }

    [Theory]
    [InlineData("tables/mst_item.csv", "item_id,category|1,x", 2, "category: \"x\" is not a whole number")]
    [InlineData("tables/mst_item.csv", "item_id,colour|1,2", 1, "has no column \"colour\"")]
    [InlineData("tables/shop.csv", "a,b|# note|\"1|1\",2|3", 5, "1 cells, the header 2")]
    [InlineData("tables/shop.csv", "a,b|1,2|\"3\"4,5", 3, "quotation mark")]
    [InlineData("tables/shop.csv", "a:date|1", 1, "none of the types")]
    [InlineData("tables/mst_parameter.csv", "parameter_id,parameter_value|1,NaN", 2, "is not a number")]
    [InlineData("tables/mst_parameter.csv", "parameter_id|1|2|1", 4, "already has parameter_id 1")]
    [InlineData("tables/mst_item_effect.csv", "item_id,value|9,1", 2, "item_id 9 has no row in mst_item")]
    [InlineData("tables/mst_object_name.csv", "base_id,name,asset_bundle_2d|1,a,2D/none.dat", 2, "nothing makes the package")]
    [InlineData(
        "tables/mst_object_name.csv", "base_id,name,asset_bundle_2d,icon_image_name|1,a,Text/Train.dat,b", 2, "no sprite \"b\"")]
    [InlineData("text/Greetings/a.csv", "id|1", 0, "none of the text tables")]
    [InlineData("text/GachaTextData/a.csv", "gacha_id,text_data|1,{0", 2, "brace")]
    [InlineData("text/GachaTextData/a.csv", "gacha_id,text_data|1,", 2, "empty")]
    [InlineData("art/builtin/A/b.svg", "<svg>|<g>|</svg>", 3, "")]
    [InlineData("art/builtin/A/b.png", "no picture", 0, "is no picture")]
    [InlineData("art/stray.svg", Sample.Square, 0, "art belongs in")]
    public void Broken_content_stops_the_build_with_file_line_and_reason(string path, string text, int line, string reason)
    {
        var error = Assert.Single(_sample.With("content/" + path, text).TryBuild());

        Assert.Equal(new Origin("content/" + path, line), error.Origin);
        Assert.Contains(reason, error.Reason);
    }

    [Theory]
    [InlineData("2,x", "has no text 1")]
    [InlineData("1,{0}{2}", "for 3 values, but src/game/Shop.cs(2) gives 2")]
    [InlineData("1,none", "for 0 values")]
    public void A_text_that_does_not_fit_the_code_that_shows_it_stops_the_build(string row, string reason)
    {
        _sample.With("src/game/GlobalTextId.cs", "class GlobalTextId { class SHOP { const int BUY = 1; } }")
            .With("src/game/Shop.cs", "|Show(GlobalText.Format(GlobalTextId.SHOP.BUY, Sum(a, b), c), d);");

        Assert.Contains(reason,
            Assert.Single(_sample.With("content/text/GlobalTextData.csv", "category_id,text_data|" + row).TryBuild()).Reason);
        _sample.With("content/text/GlobalTextData.csv", "category_id,text_data|1,{1}{0}").Build();
    }

    [Fact]
    public void A_step_that_breaks_or_makes_what_another_makes_is_named()
    {
        _sample.With("content/art/singles/A/one.svg", Sample.Square)
            .Steps.Add(new Step(_ => throw new InvalidOperationException("oops")));
        Assert.Contains("oops", Assert.Single(_sample.TryBuild()).Reason);

        _sample.Steps[^1] = new Step(step => step.Package("../escape.dat"));
        Assert.Contains("no package path", Assert.Single(_sample.TryBuild()).Reason);

        _sample.Steps[^1] = new Step(step => step.Package("A/One.dat"));
        Assert.Contains("is also made by", Assert.Single(_sample.TryBuild()).Reason);
    }

    private sealed record House(int HouseId, Roof Roof, float[] Sizes, int Storeys = 2);

    private sealed class Step(Action<StepContext> build) : ContentStep
    {
        public override void Build(StepContext step) => build(step);
    }
}
