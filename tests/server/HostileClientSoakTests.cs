/*
 * Sends random forged requests from one rich player and checks after each that the stored state
 * obeys the rules. SendTwice posts each body, compares StoredState before and after, and posts an
 * accepted body again to see that nothing more changes. Accepted replies go to the forger's Learn,
 * and accepted endpoints are collected so that the test can tell at its end whether enough
 * forgeries got through. A second player's belongings must stay the same throughout.
 */
using System.Text.Json;
using Marbello.Driver;

namespace Marbello.Server.Tests;

/// <summary>A rich player sends forged requests of every kind in any order, each of them twice, over several days.</summary>
public sealed class HostileClientSoakTests : ServerTest
{
    private const int RequestsPerDay = 400;
    private const string Replies = "replies";

    /// <summary>These end the session or take a slow hash, and have tests of their own.</summary>
    private static readonly Endpoint[] Spared = [Api.Register, Api.Login, Api.Migration, Api.MigrationGetCode];

    /// <summary>
    /// The forger shares this seeded generator, so a failure can be repeated, but an extra draw
    /// anywhere shifts all later requests.
    /// </summary>
    private readonly Random _random = new(1);
    private readonly HashSet<Endpoint> _accepted = [];

    [Fact]
    public void No_request_breaks_the_server_counts_twice_or_touches_another_player()
    {
        var (bystander, player) = (Graduate("となり"), Graduate().Arrange(Enrich));
        var untouched = Belongings(bystander);
        var (forger, endpoints) = (new RequestForger(_random), Api.All.Except(Spared).ToList());
        var place = 0;

        for (var day = 0; day < Soak.Size(brief: 3, full: 30); day++)
        {
            Clock.Now = Clock.Now.AddDays(1);
            // Each step moves by -3 to 4 places, half a place forward on average, so the walk gets
            // round the whole list. Adding the count keeps the remainder from becoming negative.
            for (var i = 0; i < RequestsPerDay; i++)
            {
                // Calls that belong together are neighbours in the list, so short steps make runs of them.
                place = (place + _random.Next(-3, 5) + endpoints.Count) % endpoints.Count;
                SendTwice(player, endpoints[place], forger);
            }
            // In JSON a negative property value follows its colon directly, so this one search
            // finds any balance or count below zero.
            Assert.DoesNotContain(":-", Belongings(player));
        }

        Assert.Equal(untouched, Belongings(bystander));
        Assert.True(_accepted.Count > endpoints.Count * 2 / 3, "The forgeries no longer get past the first checks.");
    }

    private static void Enrich(Call call)
    {
        call.OpenMaps();
        call.OpenEditor();
        foreach (var item in call.Masters.Items.Where(item => item.category != ItemCategories.GarageExpansion))
            call.Give(item.item_id, 50_000);
    }

    private static string Belongings(TestClient player) =>
        Json.Write(new { player.Info, player.Objects, Items = player.Send(Api.UserItem), Maps = player.Send(Api.UserMap) });

    private void SendTwice(TestClient player, Endpoint endpoint, RequestForger forger)
    {
        // The body is written once, so both sends carry exactly the same request.
        var body = Json.Write(forger.Forge(endpoint.BodyType));
        string Send() => TestClient.Decipher(player.Post(endpoint.Path, TestClient.Encipher(body)));
        var request = $"{endpoint.Path} {body[..Math.Min(body.Length, 300)]}";

        var before = StoredState(Replies);
        var reply = Send();
        var after = StoredState(Replies);
        if (Json.Read<ResponseBase>(reply).HasError)
        {
            // A refusal must come before any change is stored, or be undone completely.
            Assert.True(before == after, $"Refused, yet it changed something: {request}");
            return;
        }

        var again = Send();
        Assert.True(after == StoredState(Replies), $"Applied twice: {request}");
        // Endpoints with an empty body may answer differently the second time; the state must be
        // unchanged even for them.
        Assert.True(again == reply || endpoint.BodyType == typeof(EmptyBody), $"Answered differently: {request}");
        forger.Learn(JsonElement.Parse(reply));
        _accepted.Add(endpoint);
    }
}
