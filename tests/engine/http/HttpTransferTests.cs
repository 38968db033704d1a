/*
 * Checks HTTP and file transfers from the call to the finished result, with real sockets on the
 * loopback address. Serve starts a listener that answers one request with a fixed reply and
 * returns the request text through a task. Finish starts a call through the host's HttpTransfers
 * and expects it to be unfinished before a tick and done after one. Failures are read from the
 * transfer's Error and are not thrown.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Marbello.Engine.Http;

namespace Marbello.Engine.Tests;

public sealed class HttpTransferTests : HostFixture
{
    [Fact]
    public async Task A_post_carries_its_headers_and_a_bad_status_is_no_transport_error()
    {
        var (url, heard) = Serve("HTTP/1.1 503 Try Later\r\nx-server-date: today\r\nContent-Length: 4\r\n\r\nbusy");
        // The second value tries to smuggle in a header of its own through a line break. It must
        // arrive as one line with a space in place of the break, and its Japanese letters must
        // arrive as UTF-8.
        var headers = new Dictionary<string, string> { ["Content-Type"] = "a/b; charset=UTF-8", ["X-Name"] = "機械\r\nEvil: 1" };

        var transfer = Finish(new(url + "user/info", "ping"u8.ToArray(), headers));

        Assert.Equal((null, 503, "busy"), (transfer.Error, transfer.Status, transfer.Text));
        // The status line is kept among the headers under STATUS, and a header sent in lower case
        // is found by its name in capitals.
        Assert.Equal(("HTTP/1.1 503 Try Later", "today"), (transfer.Headers?["STATUS"], transfer.Headers?["X-SERVER-DATE"]));
        var lines = (await heard).Split("\r\n");
        Assert.Equal("POST /user/info HTTP/1.1", lines[0]);
        Assert.Contains("Content-Type: a/b; charset=UTF-8", lines);
        Assert.Contains("X-Name: 機械 Evil: 1", lines);
    }

    [Fact]
    public void A_reply_that_breaks_off_is_an_error_and_gives_no_bytes()
    {
        // The reply promises 40 bytes, sends four and closes. The status is known by then, but the
        // half-read body must not be passed on as if it were complete.
        var (url, _) = Serve("HTTP/1.1 200 OK\r\nContent-Length: 40\r\n\r\nhalf");

        var transfer = Finish(new(url, "ping"u8.ToArray()));

        Assert.Equal(200, transfer.Status);
        Assert.NotNull(transfer.Error);
        Assert.Empty(transfer.Bytes);
    }

    [Fact]
    public void A_file_is_read_by_its_address_up_to_its_limit_but_never_posted_to()
    {
        // The space and the Japanese letters go into the address unescaped, so the transfer has to
        // cope with a raw path.
        var path = Path.Combine(Folder, "路線 図.txt");
        File.WriteAllText(path, "map");

        Assert.Equal("map", Finish(new("file://" + path)).Text);
        // An empty body still makes a call a post, which a file refuses. The others fail on a
        // missing file, a limit of 2 for the three bytes of "map", an address without a scheme,
        // and a scheme that is not supported.
        HttpCall[] failing =
        [
            new("file://" + path, []), new("file://" + path + "x"), new("file://" + path, MaxBytes: 2), new("user/info"),
            new("ftp://localhost/"),
        ];
        Assert.All(failing, call => Assert.NotNull(Finish(call).Error));
    }

    private HttpTransfer Finish(HttpCall call)
    {
        var transfer = Host.Enter().Get<HttpTransfers>().Start(call);
        // Even a call that fails at once must not be done before the tick, so callers see one
        // order of events.
        Assert.False(transfer.IsDone);
        Tick();
        Assert.True(transfer.IsDone);
        return transfer;
    }

    /// <summary>Answers one request whose body is "ping", and gives what it heard.</summary>
    private static (string Url, Task<string> Heard) Serve(string reply)
    {
        // Port 0 lets the system pick a free port. The listener starts before the address is
        // returned, so a client can connect even if the task has not begun to accept.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ($"http://{listener.LocalEndpoint}/", Task.Run(async () =>
        {
            using var client = await listener.AcceptSocketAsync();
            listener.Dispose();
            var (buffer, length) = (new byte[4096], 0);
            // One receive may bring just a part of the request, so reading goes on until the
            // body's last bytes are there. The request has to fit into the buffer.
            while (!buffer.AsSpan(0, length).EndsWith("ping"u8))
                length += await client.ReceiveAsync(buffer.AsMemory(length));
            await client.SendAsync(Encoding.UTF8.GetBytes(reply));
            return Encoding.UTF8.GetString(buffer, 0, length);
        }));
    }
}
