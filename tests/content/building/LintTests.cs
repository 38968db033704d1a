using Marbello.Content.Gacha;
using Marbello.Content.Rails;

namespace Marbello.Content.Tests;

/// <summary>Broken samples for the rules over the whole content. Maps, trains and scores have their own.</summary>
public sealed class LintTests : IDisposable
{
    /// <summary>
    /// Gives SHOP.BUY the value 1, so code that shows it needs a row with category_id 1 in
    /// GlobalTextData.
    /// </summary>
    private const string Ids = "class GlobalTextId { class SHOP { const int BUY = 1; } }";

    private readonly Sample _sample = new();

    public void Dispose() => _sample.Dispose();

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
    [InlineData("tables/shop.csv", "reward_type,reward_id|rail,9", 2, "reward_id 9 has no row in mst_object_rail")]
    [InlineData("tables/banner.csv", "announcement_id|5", 2, "nothing makes \"home_banner_05\"")]
    [InlineData("text/TutorialTextData/a.csv", "text_id,page,text_data|1,1,{0}さん", 2, "nothing fills a placeholder")]
    [InlineData("text/Greetings/a.csv", "id|1", 0, "none of the text tables")]
    [InlineData("text/GachaTextData/a.csv", "gacha_id,text_data|1,{0", 2, "brace")]
    [InlineData("text/GachaTextData/a.csv", "gacha_id,text_data|1,", 2, "empty")]
    [InlineData("art/builtin/A/b.svg", "<svg>|<g>|</svg>", 3, "")]
    [InlineData("art/builtin/A/b.png", "no picture", 0, "is no picture")]
    [InlineData("art/stray.svg", Sample.Square, 0, "art belongs in")]
    public void Broken_content_stops_the_build_with_file_line_and_reason(string path, string text, int line, string reason)
    {
        var error = Assert.Single(_sample.With("content/" + path, text).TryBuild());

        // The whole origin is compared, so an error that names the right file but the wrong line
        // fails too.
        Assert.Equal(new Origin("content/" + path, line), error.Origin);
        Assert.Contains(reason, error.Reason);
    }

    /// <summary>
    /// The highest placeholder sets the number of values: {0}{2} needs 3, although it shows only
    /// two of them.
    /// </summary>
    [Theory]
    [InlineData("2,x", "has no text 1")]
    [InlineData("1,{0}{2}", "for 3 values, but src/game/Shop.cs(2) gives 2")]
    [InlineData("1,none", "for 0 values")]
    public void A_text_that_does_not_fit_the_code_that_shows_it_stops_the_build(string row, string reason)
    {
        _sample.With("src/game/GlobalTextId.cs", Ids)
            .With("src/game/Shop.cs", "|Show(GlobalText.Format(GlobalTextId.SHOP.BUY, Sum(a, b), c), d);");

        Assert.Contains(reason,
            Assert.Single(_sample.With("content/text/GlobalTextData.csv", "category_id,text_data|" + row).TryBuild()).Reason);
        // The same code builds once the text uses both values, in whatever order, which shows that
        // the errors above came from the text alone.
        _sample.With("content/text/GlobalTextData.csv", "category_id,text_data|1,{1}{0}").Build();
    }

    /// <summary>
    /// In the SEType case the words in the doc comment must not be taken for members, and Stamp
    /// must be found despite its number. Cancel is built by the sample, so Stamp is the one name to
    /// report.
    /// </summary>
    [Theory]
    [InlineData("using static GlobalTextId;|GlobalText.Get(SHOP.BUY);", "for 1 values, but src/game/Shop.cs(2) gives 0")]
    [InlineData("using static Game.GlobalTextId.SHOP;|GlobalText.Format(BUY);", "for 1 values")]
    [InlineData("|const int DIALOG_TEXT_ID_SHOP = 25;", "Shop.cs(2): content/text/TutorialTextData has no text 25")]
    [InlineData("|Load(\"Title/signal\");", "Shop.cs(2): nothing makes \"Title/signal\"")]
    [InlineData("Load($\"2D/map/map_{id:00}.dat\");", "nothing makes \"2D/map/")]
    [InlineData("const string Card = \"card.dat\"; Load(\"2D/\" + Card);", "nothing makes \"card.dat\"")]
    [InlineData("const string SHOP_BGM_NAME = \"Shop\"; Play(SHOP_BGM_NAME);", "nothing makes \"Sound/BGM/Shop\"")]
    [InlineData("enum SEType { Cancel,|/// <summary>A, b.</summary>|Stamp = 4, }", "nothing makes \"Sound/SE/Stamp\"")]
    [InlineData("enum VoiceType { Hello }", "nothing makes \"Sound/Voice/Hello.dat\"")]
    public void Code_that_names_what_is_not_built_stops_the_build(string code, string reason)
    {
        // This first build has to pass, so the later error can only come from Shop.cs. It also
        // shows that a path with a hole in it is satisfied by a fitting file, here gacha_01, and
        // that a constant which is never loaded needs no asset.
        _sample.With("src/game/GlobalTextId.cs", Ids).With("content/text/GlobalTextData.csv", "category_id,text_data|1,{0}")
            .With("content/art/builtin/Title/logo.svg", Sample.Square).With("content/art/singles/2D/gacha_01.svg", Sample.Square)
            .With("content/art/builtin/Sound/SE/Cancel.txt", "")
            .With("src/game/Title.cs", "Load(\"Title/logo\", $\"2D/gacha_{id}.dat\"); const string Unused = \"3D/none\";")
            .Build();

        var error = Assert.Single(_sample.With("src/game/Shop.cs", code).TryBuild());

        // Origin and reason are joined because some cases look for the place, such as Shop.cs(2),
        // and some only for the reason.
        Assert.Contains(reason, $"{error.Origin}: {error.Reason}");
    }

    [Theory]
    [InlineData("mst_map", "map_id,sound_id|1,4", "sound_id: nothing makes \"bgm_map_4\"")]
    [InlineData("mission", "mission_id,reward_type|7,map_editor", "mission_id 7 has no row in MissionTextData")]
    [InlineData("gacha", "gacha_id,count|3,1", "has no row in gacha_lot")]
    [InlineData("gacha", "gacha_id,count|3,1|3,1", "different counts")]
    public void A_row_that_lacks_what_goes_with_it_stops_the_build(string table, string rows, string reason)
    {
        _sample.With($"content/tables/{table}.csv", rows).Checks.Add(new GachaCheck());

        Assert.Contains(_sample.TryBuild(), error => error.Origin.Line == 2 && error.Reason.Contains(reason));
    }

    [Fact]
    public void A_set_that_its_tractor_makes_longer_than_a_formation_stops_the_build()
    {
        // Group 10 has a second row, with id 110, and group 20 has none. That row is what makes a
        // set of group 10 one car longer.
        const string Cars = "train_id,group_id,id,rarity,category|10,10,1,4,1|11,10,110,4,1|20,20,1,4,1";
        const string Lots =
            "gacha_id,kind,rarity,categories:int[],group_id,size|1,set,4,,,5|1,set,4,,,6|1,set,4,,20,6|1,set,4,2,,6";
        _sample.With("content/tables/mst_object_train_rarity.csv", Cars).With("content/tables/gacha_lot.csv", Lots)
            .Checks.Add(new GachaCheck());

        // Keeps only the errors of this rule, so others that the small tables may cause do not
        // matter.
        var errors = _sample.TryBuild().Where(error => error.Reason.Contains("with its tractor"));

        Assert.Equal([(3, true)], errors.Select(error => (error.Origin.Line, error.Reason.Contains("series 10 makes 7 cars"))));
    }

    [Fact]
    public void A_rail_over_its_triangle_budget_and_a_download_over_its_limit_stop_the_build()
    {
        _sample.With("content/art/singles/A/one.svg", Sample.Square).Checks.Add(new DownloadSizeCheck { Limit = 100 });
        Assert.Contains("largest are", Assert.Single(_sample.TryBuild()).Reason);

        // The download check stays in the list with its limit of 100, yet only the rail's error is
        // expected, so an error in a step has to end the build before that check reports.
        _sample.With("content/rails/pieces.csv", "rail_id,category,size,style,sell_get_point,name,info|1,straight,9000,a,0,a,a")
            .Steps.Add(new RailStep());
        var error = Assert.Single(_sample.TryBuild());

        Assert.Equal((2, true), (error.Origin.Line, error.Reason.Contains("over the budget")));
    }
}
