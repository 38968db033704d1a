/*
 * Follows single requests through the connection queue while a scripted wire supplies replies,
 * faults or silence. A test sets the answer, sends, lets frames pass with Settle or Tick, and then
 * reads the request's result, the recorded calls and the queue's flags. Together the tests fix the
 * rules of retrying, timeouts, batch mode, the server's clock and the daily change. The wire and
 * the queue carry state from one step to the next, so the order of sends within a test matters.
 */
using System.Net;

namespace Marbello.Game.Tests;

public sealed class AttemptTests : ClientFixture
{
    /// <summary>
    /// A line with fewer than three words, or with a second word that is no number, gives 1001 in
    /// place of a status.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.1 503 Service Unavailable", 503)]
    [InlineData("HTTP/1.1 200", 1001)]
    [InlineData("HTTP/1.1 fine OK", 1001)]
    public void The_status_is_the_second_of_three_words(string line, int code) =>
        Assert.Equal(code, HTTPClient.ParseResponseCode(line));

    [Theory]
    [InlineData("no connection", 1000)]
    [InlineData("bad status", 503)]
    [InlineData("breaks off after 200", 1000)]
    [InlineData("not Base64", 1000)]
    [InlineData("another key", 1000)]
    [InlineData("wrong types", 1000)]
    [InlineData("empty", 1000)]
    public void Without_a_usable_reply_the_same_body_goes_out_six_times_and_nothing_succeeds(string fault, int code)
    {
        // The faults strike at different depths: before a connection, at the status, while the
        // body is read, in decoding, in deciphering, and in JSON whose number stands where a list
        // belongs. The last case is a 200 with no body.
        Wire.AnswerWith(() => fault switch
        {
            "no connection" => throw new HttpRequestException("refused"),
            "bad status" => new(HttpStatusCode.ServiceUnavailable),
            "breaks off after 200" => new() { Content = new BrokenContent() },
            "not Base64" => new() { Content = new StringContent("<html>") },
            "another key" => new() { Content = new StringContent(new ConnectCode(new('k', 32), new('v', 32)).Encode("{}")) },
            "wrong types" => Wire.Reply("""{"receive_list":7}"""),
            _ => new(),
        });

        var request = new APIMissionReceive(1).OnSuccess(() => Assert.Fail("It must not succeed.")).Send();
        Settle();

        Assert.Equal(6, Wire.Calls.Count);
        // One distinct body among six calls means that an attempt repeats the first message
        // exactly and does not build a new one.
        Assert.Single(Wire.Calls.DistinctBy(call => call.Body));
        Assert.Equal((code, code), (request.ErrorData.errorCode, request.ResponseCode));
        // The failed request still occupies the queue, although no connection is under way.
        Assert.Equal((true, false), (Queue.IsBusy, Queue.ConnectFlag));
    }

    [Fact]
    public void A_refusal_is_not_sent_again()
    {
        // A well-formed reply with an error ends the request after one call, unlike the faults
        // above. Its null url reads back as an empty string.
        Wire.AnswerWith(() => Wire.Reply("""{"error":{"code":1234,"message":"だめ","url":null}}"""));

        var request = new APIUserInfo().OnSuccess(() => Assert.Fail("It must not succeed.")).Send();
        Settle();

        Assert.Single(Wire.Calls);
        Assert.Equal((1234, "だめ"), (request.ErrorData.errorCode, request.ErrorData.Error?.Message));
        Assert.Equal(("", "Error"), (request.ErrorData.Error?.Url, request.ErrorData.Error?.ToString()));
    }

    [Fact]
    public void An_empty_body_will_do_where_no_reply_is_read()
    {
        Wire.AnswerWith(() => new());

        // The same empty 200 makes a mission request fail with 1000; these two requests accept it.
        HTTPClient[] requests = [new APIUserFavoriteTrain([]).Enqueue(), new APITravelPass(new()).Enqueue()];
        Queue.MultipleRequest();
        Settle();

        Assert.All(requests, request => Assert.True(request.IsSuccess));
    }

    [Fact]
    public void A_silent_server_times_a_request_out_after_twenty_seconds_but_a_file_may_take_longer()
    {
        // Each call gets a reply of its own: the one that timed out may still be waiting when the answer comes.
        var answer = new TaskCompletionSource<byte[]>();
        Wire.Answers = async (_, cancel) => new() { Content = new ByteArrayContent(await answer.Task.WaitAsync(cancel)) };
        // Lets simulated time run on while the call is still waiting. It is switched back before
        // Settle, so that the file's answer is waited for again.
        Host.Jobs.HoldsClock = false;

        var request = new APIUserInfo().Send();
        // At 60 ticks a second this is 19 seconds, just short of the limit; the next two seconds
        // cross it and give -1.
        Tick(19 * 60);
        Assert.Equal((0, true), (request.ErrorData.errorCode, Queue.ConnectFlag));
        Tick(2 * 60);
        Assert.Equal((-1, false), (request.ErrorData.errorCode, Queue.ConnectFlag));

        // Clears the timed-out request away, so that the file can start.
        Queue.DeleteConnect();
        var file = new APIFileDounload("http://cdn.test/a.dat").Send();
        // 25 seconds would have ended an ordinary request.
        Tick(25 * 60);
        Assert.False(file.IsConnectEnd);
        answer.SetResult([0, 255, 1]);
        Host.Jobs.HoldsClock = true;
        Settle();
        Assert.True(file.IsDownloaded);
        Assert.Equal([0, 255, 1], file.ResponceData);
    }

    [Theory]
    [InlineData(HttpStatusCode.OK)]
    [InlineData(HttpStatusCode.Accepted)]
    [InlineData(HttpStatusCode.NonAuthoritativeInformation)]
    public void A_file_answered_with_any_good_status_has_arrived(HttpStatusCode status)
    {
        Wire.AnswerWith(() => new(status) { Content = new ByteArrayContent([7, 8]) });

        var file = new APIFileDounload("http://cdn.test/a.dat").Send();
        Settle();

        Assert.Equal((true, (int)status), (file.IsDownloaded, file.ResponseCode));
        Assert.Equal([7, 8], file.ResponceData);
        Assert.False(Queue.IsBusy);
    }

    [Fact]
    public void A_waiting_request_starts_only_in_batch_mode_which_stays_on()
    {
        // Outside batch mode the second request is only queued: one call is on the wire and the
        // banner request waits.
        new APIUserInfo().Send();
        new APIBannerList().Send();
        Settle();
        Assert.Equal((1, true, false), (Wire.Calls.Count, Queue.IsConnectAPI<APIBannerList>(), Queue.ConnectFlag));

        Queue.MultipleRequest();
        Settle();
        // The shop request is sent from inside a success callback and still goes out without
        // another MultipleRequest, which shows that the mode has stayed on.
        new APIGachaList().OnSuccess(() => new APIShopList().Send()).Send();
        Settle();

        Assert.Equal(["user/info", "banner", "gacha/list", "shop"], Wire.Calls.Select(call => call.Path));
        Assert.Equal(0, Queue.TaskCount);
    }

    /// <summary>
    /// LogInAt sets the change hour to 4, which also serves as the limit of silence. From 03:00:00
    /// to 07:00:00 is exactly four hours and not yet too long; one second more is. An unreadable
    /// time changes nothing.
    /// </summary>
    [Theory]
    [InlineData("2027-05-01 02:30:00", "2027-05-01 03:59:59", false)]
    [InlineData("2027-05-01 02:30:00", "2027-05-01 04:00:00", true)]
    [InlineData("2027-05-01 03:00:00", "2027-05-01 07:00:00", false)]
    [InlineData("2027-05-01 03:00:00", "2027-05-01 07:00:01", true)]
    [InlineData("2027-05-01 03:00:00", "soon", false)]
    public void The_day_changes_at_the_servers_hour_or_after_as_many_hours_of_silence(string login, string later, bool changed)
    {
        LogInAt(login);

        Queue.UpdateConnectServerTime(later);

        Assert.Equal(changed, Queue.ReLoginFlg);
    }

    /// <summary>
    /// The first value fits an int but is no hour, the second overflows an int and the third is no
    /// number. In each case the change hour stays 0 and the login completes.
    /// </summary>
    [Theory]
    [InlineData("2147483647")]
    [InlineData("99999999999")]
    [InlineData("four")]
    public void A_change_hour_that_is_no_hour_of_the_day_is_ignored_and_the_login_goes_through(string hour)
    {
        var reply = Wire.Reply("{}");
        reply.Headers.Add("X-SERVER-DATE", "2027-05-01 02:30:00");
        reply.Headers.Add("X-DATE-CHANGE-TIMING", hour);
        Wire.AnswerWith(() => reply);

        var login = new APIUserLogin().Send();
        Settle();

        Assert.Equal((true, 0, false), (login.IsSuccess, Queue.ChangeTiming, Queue.IsBusy));
    }

    [Fact]
    public void The_servers_clock_runs_on_with_the_devices()
    {
        // The server's date is kept relative to the device's clock, so ten seconds on the device
        // turn 03:04:05 into 03:04:15 without another reply.
        LogInAt("2030-01-02 03:04:05");
        Calendar.Advance(TimeSpan.FromSeconds(10));

        Assert.Equal(new DateTime(2030, 1, 2, 3, 4, 15), Queue.CurrentTime);
    }

    [Fact]
    public void A_get_carries_its_query_enciphered_and_neither_a_body_nor_the_login()
    {
        var request = new PlainGet();
        request.SetUrl("http://built-in.test/find");
        request.AddParam("id", 7);
        // A list repeats its name for each value, as car=1&car=2, whereas the comma form writes
        // the name once, as tag=a,b.
        request.AddParam<int>("car", [1, 2]);
        request.AddCommaSeparatedParam<string>("tag", ["a", "b"]);

        request.Send();
        Settle();

        var call = Assert.Single(Wire.Calls);
        Assert.Equal((HttpMethod.Get, "", 0), (call.Method, call.Raw, call.Headers.Count));
        // The query is enciphered as one piece, names and separators included, so it must be
        // decoded whole before it can be compared.
        Assert.Equal("id=7&car=1&car=2&tag=a,b", Wire.Cipher.Decode(call.Query));
    }

    [Fact]
    public void Without_a_queue_a_request_makes_all_its_attempts_inside_the_call_and_a_refusal_is_no_success()
    {
        // The count already includes the call being answered, so the first two get a bad gateway
        // and the third succeeds.
        Wire.AnswerWith(() => Wire.Calls.Count < 3 ? new(System.Net.HttpStatusCode.BadGateway) : Wire.Reply("{}"));
        var request = new APIUserInfo();

        request.Connection(owner: null);

        Assert.Equal((true, 3), (request.IsSuccess, Wire.Calls.Count));

        Wire.AnswerWith(() => Wire.Reply("""{"error":{"code":1000111}}"""));
        // The same request is used again. A refusal is not repeated, so it adds one call to the
        // three before and turns IsSuccess back to false.
        request.Connection(owner: null);

        Assert.Equal((false, 1000111, 4), (request.IsSuccess, request.ErrorData.errorCode, Wire.Calls.Count));
    }

    /// <summary>
    /// Logs in with a reply that sets the server's time and a change hour of 4, the starting point
    /// for the tests of the clock.
    /// </summary>
    private void LogInAt(string serverDate)
    {
        var reply = Wire.Reply("{}");
        reply.Headers.Add("X-SERVER-DATE", serverDate);
        reply.Headers.Add("X-DATE-CHANGE-TIMING", "4");
        Wire.AnswerWith(() => reply);
        new APIUserLogin().Send();
        Settle();
    }

    /// <summary>
    /// Adds only the override for the reply's bytes, so the test sees the base class's own way of
    /// sending.
    /// </summary>
    private sealed class PlainGet : HTTPClient
    {
        public override bool ResponceDataByte() => true;
    }

    /// <summary>
    /// Fails when the body is opened for reading, after the status 200 has arrived. The request
    /// must then report 1000 and not 200.
    /// </summary>
    private sealed class BrokenContent() : ByteArrayContent([])
    {
        protected override Task<Stream> CreateContentReadStreamAsync(CancellationToken cancel) => throw new IOException("reset");
    }
}
