/*
 * Accepts TCP connections on a loopback port and answers one HTTP/1.1 request on each with bytes
 * the test chooses. The constructor starts the listener and an accept loop, and each accepted
 * client gets its own unawaited task, so a withheld answer does not hold up other clients. A
 * request is parsed, queued in Requests and only then passed to the reply function, so a test can
 * see it arrive even when no answer follows. Dispose cancels one shared token, which ends the
 * accept loop, the withheld answers and any write in progress.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tuftwick.Engine.Tests;

/// <summary>A peer on 127.0.0.1 that answers each request with the bytes its reply function gives (or never, for a null).</summary>
public sealed class CannedHttpServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so servers that run side by side do not collide.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly Func<CannedRequest, Task<byte[]?>> reply;

    public CannedHttpServer(Func<CannedRequest, Task<byte[]?>> reply)
    {
        this.reply = reply;
        listener.Start();
        // The chosen port can be read only once the listener has started, so this must come after
        // Start.
        Url = new Uri($"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/");
        _ = Accept();
    }

    public Uri Url { get; }

    public ConcurrentQueue<CannedRequest> Requests { get; } = new();

    /// <summary>
    /// Both framings count UTF-8 bytes, not characters. A body of 5000 x's is announced as
    /// Content-Length: 5000, or as one chunk headed by hexadecimal 1388 and closed by the zero
    /// chunk.
    /// </summary>
    public static byte[] Reply(int status, string body, bool chunked = false)
    {
        var bytes = Encoding.UTF8.GetBytes(body);
        var head = $"HTTP/1.1 {status} X\r\nConnection: close\r\n" + (chunked ? "Transfer-Encoding: chunked\r\n\r\n" : $"Content-Length: {bytes.Length}\r\n\r\n");
        var tail = chunked ? $"{bytes.Length:x}\r\n{body}\r\n0\r\n\r\n" : body;
        return Encoding.UTF8.GetBytes(head + tail);
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
    }

    private async Task Accept()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }

            _ = Serve(client);
        }
    }

    private async Task Serve(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                var request = await ReadRequest(stream);
                Requests.Enqueue(request);
                var answer = await reply(request);
                if (answer is null)
                {
                    // This delay ends only by cancellation, which throws into the catch below;
                    // until then the client sees an open, silent connection.
                    await Task.Delay(Timeout.Infinite, stop.Token);
                    return;
                }

                await stream.WriteAsync(answer, stop.Token);
            }
            catch (Exception e) when (e is IOException or OperationCanceledException or SocketException)
            {
                // The client went away or the server stopped.
            }
        }
    }

    private static async Task<CannedRequest> ReadRequest(NetworkStream stream)
    {
        var data = new List<byte>();
        var buffer = new byte[4096];
        int end;
        // The blank line may be split between two reads, so all the data gathered so far is
        // searched again after each one.
        while ((end = IndexOfBlankLine(data)) < 0)
        {
            var n = await stream.ReadAsync(buffer);
            if (n == 0)
            {
                throw new IOException("closed");
            }

            data.AddRange(buffer.AsSpan(0, n));
        }

        var lines = Encoding.ASCII.GetString([.. data.Take(end)]).Split("\r\n");
        var headers = lines.Skip(1).Select(l => l.Split(':', 2)).ToDictionary(p => p[0].Trim(), p => p[1].Trim(), StringComparer.OrdinalIgnoreCase);
        var length = headers.TryGetValue("Content-Length", out var l) ? int.Parse(l, System.Globalization.CultureInfo.InvariantCulture) : 0;
        // The read that completed the headers may also have brought part of the body; end + 4
        // steps over the blank line's four bytes to reach it.
        var body = data.Skip(end + 4).ToList();
        while (body.Count < length)
        {
            var n = await stream.ReadAsync(buffer);
            if (n == 0)
            {
                // A client that closes early leaves a short body, which is still returned.
                break;
            }

            body.AddRange(buffer.AsSpan(0, n));
        }

        var first = lines[0].Split(' ');
        return new CannedRequest(first[0], first[1], headers, [.. body]);
    }

    private static int IndexOfBlankLine(List<byte> data)
    {
        for (var i = 0; i + 3 < data.Count; i++)
        {
            if (data[i] == '\r' && data[i + 1] == '\n' && data[i + 2] == '\r' && data[i + 3] == '\n')
            {
                return i;
            }
        }

        return -1;
    }
}

/// <summary>A request as the canned server read it.</summary>
public sealed record CannedRequest(string Method, string Path, Dictionary<string, string> Headers, byte[] Body)
{
    public string Text => Encoding.UTF8.GetString(Body);
}
