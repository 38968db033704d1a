/*
 * Checks what the server hands out besides API replies: enciphered master tables, game assets and
 * generated web pages. Addresses are taken from API replies and then fetched, and the content is
 * compared with hashes, built tables or master data. Other tests ask for paths and ids that must
 * be refused.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Marbello.Server.Tests;

public sealed class FileTests : ServerTest
{
    [Fact]
    public void All_master_files_match_their_listing_and_decipher_to_the_built_tables()
    {
        var player = NewPlayer();
        var listing = player.Send(Api.ClientDb);

        Assert.Equal(13, listing.file.Length);
        Assert.All(listing.file, table =>
        {
            var file = player.Post($"{listing.url}{table.mst_name}_0.txt");
            // The hash covers the file as sent, still enciphered, so it is taken before Decipher.
            Assert.Equal(Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(file))), Assert.Single(table.hash).hash);
            // Length counts characters, which equals the size in bytes as long as the enciphered
            // text is ASCII.
            Assert.Equal(file.Length, Assert.Single(table.size).size);
            var built = File.ReadAllText($"{Server.Settings.ContentPath}/server/tables/{table.mst_name}.json");
            Assert.Equal(built, TestClient.Decipher(file));
        });
    }

    [Fact]
    public async Task An_asset_of_the_check_list_is_served_byte_for_byte()
    {
        var device = NewDevice();
        var assets = device.Send(Api.GetUrl).asset + "Android/";
        var entry = Json.ReadRows<JsonElement>(device.Post(assets + "checkData.json"))[0];
        var path = $"ver_{entry.GetProperty("version")}/{entry.GetProperty("asset_path")}/{entry.GetProperty("name")}.dat";

        // The raw response is needed here, because reading a binary asset as text would change its
        // bytes and so its hash.
        using var response = device.Request(HttpMethod.Post, assets + path, TestClient.Encipher("{}"));

        var bytes = await response.Content.ReadAsByteArrayAsync();
        Assert.Equal(entry.GetProperty("hash").GetString(), Convert.ToHexStringLower(MD5.HashData(bytes)));
    }

    [Fact]
    public void No_path_leads_out_of_the_served_folders()
    {
        var table = Path.Combine(Server.Settings.ContentPath, "server", "tables", "mission.json");
        string[] paths =
        [
            "asset/../tables/mission.json", "asset/..%2Ftables%2Fmission.json", "asset/%2e%2e/tables/mission.json",
            "asset/..%5Ctables%5Cmission.json", "../tables/mission.json", $"asset/{table}", table, "asset/Android", "asset/a%00",
            "master/mission_0.txt",
        ];

        // The target must exist, or the refusals below would prove nothing more than a missing
        // file.
        Assert.True(File.Exists(table));
        Assert.All(paths, path => Assert.InRange((int)NewDevice().Request(HttpMethod.Get, path).StatusCode, 400, 404));
    }

    [Fact]
    public void Announcements_need_no_login_to_be_shown_and_lose_their_badge_when_read()
    {
        var player = NewPlayer();
        Assert.Equal(Masters.Announcements.Count, player.Info.announcement_num);

        // The address comes from a logged-in player, but a device without an account opens it.
        var page = NewDevice().Page(player.Send(Api.Announcement).url);
        player.Send(Api.AnnouncementRead);

        Assert.All(Masters.Announcements, row => Assert.Contains(row.Title, page));
        Assert.Equal(0, player.Info.announcement_num);
        Assert.Equal($"{Server.Address}help", (player.Send(Api.Banner).banner ?? []).Single(banner => banner.scene == 100).url);
    }

    [Fact]
    public void A_generated_page_escapes_its_text_and_is_not_found_for_a_bad_id()
    {
        // Each argument carries markup, and the link's address also tries to close its attribute
        // with a quote, so one unescaped value is enough to fail.
        Assert.DoesNotContain("<b>", Html.Page("<b>", Html.Link("<b>", "\"><b>"), Html.Table(["<b>"], [["<b>"]])));
        Assert.Contains(PageLinks.MessagePrefix + Masters.Collabos[1].url, NewDevice().Page("collabo?collabo_id=1"));
        // A missing, a malformed and an unknown id must all end as not found, not as a server
        // error.
        Assert.All(
            ["collabo", "collabo?collabo_id=x", "collabo?collabo_id=99"],
            path => Assert.Equal(HttpStatusCode.NotFound, NewDevice().Request(HttpMethod.Get, path).StatusCode));
    }
}
