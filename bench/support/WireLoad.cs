using System.Buffers.Text;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Marbello.Server;

namespace Marbello.Bench;

/// <summary>Sends ready-made requests over bare sockets, so that the client's own cost hides as little as it can.</summary>
internal static class WireLoad
{
    private const int ReplyRoom = 64 * 1024;

    public static byte[] Request(TestClient device, string path, string json)
    {
        var body = TestClient.Encipher(json);
        var headers = string.Concat(device.Headers.Select(header => $"{header.Name}: {header.Value}\r\n"));
        return Encoding.UTF8.GetBytes(
            $"POST /{path} HTTP/1.1\r\nHost: localhost\r\n{headers}Content-Length: {body.Length}\r\n\r\n{body}");
    }

    /// <summary>Each connection takes the requests in turn, and sends the next when it has the whole reply.</summary>
    /// <param name="check">Sees the last reply of every connection.</param>
    public static Outcome Run(Uri server, byte[][] requests, int connections, TimeSpan duration, Action<string> check)
    {
        var (clock, cpu, calls) = (Stopwatch.StartNew(), Environment.CpuUsage.TotalTime, 0);
        Task.WaitAll(Enumerable.Range(0, connections).Select(_ => Task.Run(Call)));
        return new(calls / clock.Elapsed.TotalSeconds, (Environment.CpuUsage.TotalTime - cpu).TotalMicroseconds / calls);

        async Task Call()
        {
            using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            await socket.ConnectAsync(IPAddress.Loopback, server.Port);
            var buffer = new byte[ReplyRoom];
            Range? body;
            do
            {
                await socket.SendAsync(requests[Interlocked.Increment(ref calls) % requests.Length]);
                for (var length = 0; (body = BodyOf(buffer.AsSpan(0, length))) is null;)
                {
                    var count = await socket.ReceiveAsync(buffer.AsMemory(length));
                    length += count > 0 ? count : throw new IOException("The server has hung up.");
                }
            }
            while (clock.Elapsed < duration);
            check(Encoding.UTF8.GetString(buffer.AsSpan(body.Value)));
        }
    }

    /// <summary>Null while the reply is incomplete.</summary>
    private static Range? BodyOf(ReadOnlySpan<byte> reply)
    {
        var blankLine = "\r\n\r\n"u8;
        var lengthHeader = "Content-Length: "u8;
        if (reply.IndexOf(blankLine) is not (>= 0 and var end))
            return null;
        if (!reply.StartsWith("HTTP/1.1 200"u8)
            || !Utf8Parser.TryParse(reply[(reply.IndexOf(lengthHeader) + lengthHeader.Length)..], out int length, out _))
        {
            throw new InvalidDataException(Encoding.UTF8.GetString(reply));
        }

        var start = end + blankLine.Length;
        return reply.Length < start + length ? null : start..(start + length);
    }

    /// <param name="CpuMicroseconds">What this process spent on a call. Other load distorts it least.</param>
    public readonly record struct Outcome(double CallsPerSecond, double CpuMicroseconds);
}
