/*
 * Checks what holds for requests in general, whatever they do: routing, repeated and simultaneous
 * copies, unreadable bodies, reply headers, maintenance, version checks, settings and a failed
 * start. Most tests use the typed `Send` and `Try`; where the body itself is under test, `PostRaw`
 * sends any text and deciphers the reply. `Server.Settings` and `Clock.Now` are changed while the
 * server runs, and the next request must already follow them.
 */
namespace Marbello.Server.Tests;

public sealed class PipelineTests : ServerTest
{
    private const int RepairTicket = 430001;

    /// <summary>
    /// An assertion on the list of unanswered paths, rather than on a count, makes a failure name
    /// the missing routes.
    /// </summary>
    [Fact]
    public void Every_path_of_the_api_is_answered() =>
        Assert.Empty(Api.All.Where(endpoint => !Routes.All.Answers(endpoint)).Select(endpoint => endpoint.Path));

    [Fact]
    public void A_query_does_not_wait_for_a_change_and_sees_it_only_once_it_is_committed()
    {
        var player = Graduate();
        int Posts() => player.Send(Api.BoardList, new() { board_id = 1 }).bbs_info.Length;

        player.Arrange(call =>
        {
            call.Store<BoardStore>().Add(1, call.UserId, new() { Nickname = "こまどり", Text = "こんにちは" });
            // The change is still open inside this callback. A query that waited for it would
            // never return, because the callback cannot end before the query does; one that read
            // uncommitted data would see 1.
            Assert.Equal(0, Posts());
        });

        Assert.Equal(1, Posts());
    }

    [Fact]
    public async Task A_request_is_applied_once_though_its_copies_arrive_together_and_after_a_restart()
    {
        var player = NewPlayer();
        var tickets = player.ItemCount(RepairTicket);
        var request = new PostUseItem { item_id = RepairTicket, num = 1, set_id = 1 };

        // `Send` blocks, so `LongRunning` asks for a thread per copy; otherwise the pool might run
        // them one after another and they would not meet. The six share one request object and are
        // thus the same request.
        await Task.WhenAll(Enumerable.Range(0, 6).Select(_ =>
            Task.Factory.StartNew(() => player.Send(Api.UseItem, request), TaskCreationOptions.LongRunning)));
        Restart();
        player.LogIn().Send(Api.UseItem, request);

        // Seven copies were sent, six together and one after the restart, and exactly one ticket
        // may be gone.
        Assert.Equal(tickets - 1, player.ItemCount(RepairTicket));
    }

    [Fact]
    public void A_late_copy_of_a_request_that_made_no_difference_does_not_undo_a_later_one()
    {
        var player = NewPlayer("まえ");
        // This renames the player to the name already held, so nothing changes, yet the request
        // must still be remembered. If it were forgotten, its late copy would run as new and turn
        // あと back into まえ.
        var idle = new PostUserNameChanged { nickname = "まえ" };
        player.Send(Api.NicknameChange, idle);
        player.Send(Api.NicknameChange, new() { nickname = "あと" });

        player.Send(Api.NicknameChange, idle);

        Assert.Equal("あと", player.Send(Api.Login).login_info.nickname);
    }

    [Fact]
    public void A_retry_id_belongs_to_one_sender_and_one_path()
    {
        // Registration is recognised by its `uuid`, since there is no player yet to tie a repeat
        // to. A second device with the same one gets the same user. The later `first + 1` shows
        // that the repeat did not use up a number either.
        var request = new PostUserRegist { nickname = "ひとり", uuid = $"{Guid.NewGuid()}" };
        var first = NewDevice().Send(Api.Register, request).user_id;
        Assert.Equal(first, NewDevice().Send(Api.Register, request).user_id);
        request.uuid = $"{Guid.NewGuid()}";
        Assert.Equal(first + 1, NewDevice().Send(Api.Register, request).user_id);

        var (one, other) = (NewPlayer(), NewPlayer());
        one.Send(Api.TutorialProgress, new() { retry_id = "same", tutorial_id = 1 });
        other.Send(Api.TutorialProgress, new() { retry_id = "same", tutorial_id = 2 });
        Assert.Equal((1, 2), (one.TutorialId, other.TutorialId));
        // A known retry id on another path is refused, neither answered with the earlier reply nor
        // carried out.
        AssertRefused(Refusal.InvalidCode, () => one.Try(Api.NicknameChange, new() { retry_id = "same", nickname = "べつ" }));
    }

    [Fact]
    public void An_unreadable_body_is_refused_and_changes_nothing()
    {
        var player = NewPlayer();
        var otherKey = new ConnectCode(new string('k', 32), new string('v', 32));
        // These are enciphered correctly and fail only once read: no text, no object, JSON cut
        // short, a retry id that is missing, empty or too long, a number for a name, and half of a
        // surrogate pair.
        string[] texts =
        [
            "", "null", "[]", "{", """{"nickname":"no retry id"}""", """{"retry_id":"","nickname":"a"}""",
            """{"retry_id":"a","nickname":5}""", """{"retry_id":"a","nickname":"\ud800"}""",
            $$"""{"retry_id":"{{new string('a', 999)}}","nickname":"a"}""",
        ];
        // The first four fail before their JSON can be read. The one made with `otherKey` holds
        // well-formed JSON, so only the wrong key can get it refused.
        string[] bodies =
            ["", "not Base64!", "QUJD", otherKey.Encode("""{"retry_id":"a"}"""), .. texts.Select(TestClient.Encipher)];

        Assert.All(bodies, body => AssertRefused(Refusal.MalformedCode, () => PostRaw(player, Api.NicknameChange, body)));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(int.MaxValue)]
    public void No_figure_in_any_request_breaks_the_server_and_a_refusal_changes_nothing(int figure)
    {
        var player = Graduate();
        foreach (var endpoint in Api.All.Where(endpoint => endpoint != Api.Login))
        {
            var body = Activator.CreateInstance(endpoint.BodyType)!;
            foreach (var field in endpoint.BodyType.GetFields())
            {
                // An array gets the figure twice, which tries duplicates as well. Fields of other
                // types keep what the constructor gave them.
                if (field.FieldType == typeof(int) || field.FieldType == typeof(int[]))
                    field.SetValue(body, field.FieldType == typeof(int) ? figure : new[] { figure, figure });
            }

            // Taken anew for each endpoint, because an accepted call may change the state and only
            // a refused one must leave it alone.
            var before = StoredState();
            var reply = PostRaw(player, endpoint, TestClient.Encipher(Json.Write(body)));
            Assert.True(!reply.HasError || before == StoredState(), $"{endpoint.Path} was refused, yet changed something.");
        }
    }

    [Fact]
    public void Every_reply_tells_the_time_and_the_hour_of_the_daily_change()
    {
        // The hour differs from the 3 at which the daily missions change elsewhere in these tests,
        // so the header has to come from the setting. Even a path without a route must carry both
        // headers.
        Server.Settings = Server.Settings with { DailyChangeHour = 5 };
        var device = NewDevice();

        foreach (var (path, status) in new[] { ("login", HttpStatusCode.OK), ("no/such/call", HttpStatusCode.NotFound) })
        {
            using var response = device.Request(HttpMethod.Post, path);
            Assert.Equal(status, response.StatusCode);
            Assert.Equal(["2027-05-01 12:00:00"], response.Headers.GetValues("X-SERVER-DATE"));
            Assert.Equal(["5"], response.Headers.GetValues("X-DATE-CHANGE-TIMING"));
        }
    }

    [Fact]
    public void A_body_over_the_limit_is_turned_away_unread()
    {
        // A raw socket can announce 600000 bytes and send none of them. The 413 must therefore
        // follow from the header alone; a server waiting for the body would leave `ReadLine`
        // hanging.
        using var connection = new System.Net.Sockets.TcpClient(Server.Address.Host, Server.Address.Port);
        connection.GetStream().Write("POST /register HTTP/1.1\r\nHost: game\r\nContent-Length: 600000\r\n\r\n"u8);

        Assert.StartsWith("HTTP/1.1 413", new StreamReader(connection.GetStream()).ReadLine());
    }

    [Fact]
    public void Maintenance_refuses_calls_only_during_its_period()
    {
        var player = NewPlayer();
        // The period runs from 13:00 to 14:00, and the clock stands at 12:00. The start is
        // inclusive and the end exclusive: refused at 13:00 sharp, accepted again at 14:00 sharp.
        var start = Clock.Now.AddHours(1);
        Server.Settings = Server.Settings with { MaintenanceStart = start, MaintenanceEnd = start.AddHours(1) };
        player.Send(Api.UserInfo);

        Clock.Now = Clock.Now.AddHours(1);
        var error = player.Try(Api.UserInfo).error;
        Assert.Equal((1000101, "2027-05-01 13:00:00", "2027-05-01 14:00:00"), (error.code, error.start, error.end));

        Clock.Now = Clock.Now.AddHours(1);
        player.Send(Api.UserInfo);
        // Without an end the maintenance is open-ended. It began at 13:00, so at 14:00 calls are
        // refused again, with a different code.
        Server.Settings = Server.Settings with { MaintenanceEnd = null };
        AssertRefused(1000100, () => player.Try(Api.Login));
    }

    [Fact]
    public void An_old_client_is_sent_to_update_and_old_master_files_to_a_new_login()
    {
        var player = NewPlayer();
        player.DbVersion = "old";
        AssertRefused(1000114, () => player.Try(Api.UserInfo));
        // Old master files do not block this call, and a new login brings the current version. A
        // client that is too old is refused even here.
        player.Send(Api.GetUrl);
        player.LogIn().Send(Api.UserInfo);

        // Versions must be compared by number: 1.9.0 is below 1.10, though as text it would sort
        // after it.
        Server.Settings = Server.Settings with { LeastClientVersion = new(1, 10), UpdateUrl = new("https://new.invalid/") };
        player.ClientVersion = "1.9.0";
        var error = player.Try(Api.GetUrl).error;
        Assert.Equal((1000106, "https://new.invalid/"), (error.code, error.url));
        player.ClientVersion = "1.10.0";
        player.Send(Api.GetUrl);
    }

    [Theory]
    [InlineData("--Server:DailyChangeHour=2")]
    [InlineData("--Server:MaintenanceStart=soon")]
    [InlineData("--Wire:Key=short")]
    [InlineData("--Wire:IV=marbello-wire-vector-home-play!!")]
    public void A_bad_setting_is_named_at_the_start(string argument)
    {
        var error = Assert.Throws<InvalidDataException>(() => ServerSettings.Load([argument]));

        // Cuts the name out of the argument, for example `Server:DailyChangeHour`, which the
        // message has to contain.
        Assert.Contains(argument[2..argument.IndexOf('=')], error.Message);
    }

    [Fact]
    public void A_server_that_cannot_start_reports_why_and_closes_its_port()
    {
        Exception? fault = null;
        var settings = ServerSettings.Default with { ContentPath = Path.Combine(DataPath, "missing") };
        using var broken = new GameServer(new(DataPath) { Settings = settings, OnFault = error => fault = error });

        // Asking for the masters brings out the failed start, so `fault` must be checked after
        // this line.
        Assert.Throws<InvalidDataException>(() => broken.Masters);
        Assert.IsType<InvalidDataException>(fault);
        Assert.Throws<HttpRequestException>(() => NewDevice().Post($"{broken.Address}geturl"));
    }

    /// <summary>
    /// Reads only the common part of the reply, which is enough to see whether a call was refused
    /// and how.
    /// </summary>
    private static ResponseBase PostRaw(TestClient player, Endpoint endpoint, string body) =>
        Json.Read<ResponseBase>(TestClient.Decipher(player.Post(endpoint.Path, body)));
}
