using System.Net;
using Tuftwick.Engine;

namespace com.zennox.lmaddiction.services;

/// <summary>The outcome of one form post: the status (0 when none came) and the body, or the error that ended it.</summary>
public sealed record ComplianceHttpResult(int StatusCode, string? Body, string? Error)
{
    public bool Succeeded => Error is null && StatusCode is > 0 and < 400;
}

/// <summary>Posts one form to the compliance service; completes on the main thread.</summary>
public interface IComplianceTransport
{
    void PostForm(string url, IReadOnlyDictionary<string, string> form, TimeSpan timeout, Action<ComplianceHttpResult> done);
}

/// <summary>
/// Posts over HTTPS with the system's certificate checks; plain HTTP only to this machine, where the test service runs.
/// </summary>
public sealed class HttpClientComplianceTransport : IComplianceTransport, IDisposable
{
    private readonly GameApp app;
    private readonly HttpClient client;
    private readonly int maxReplyBytes;

    public HttpClientComplianceTransport(GameApp app, int maxReplyBytes, HttpMessageHandler? handler = null)
    {
        this.app = app;
        this.maxReplyBytes = maxReplyBytes;
        client = handler is null ? new HttpClient() : new HttpClient(handler);
        client.Timeout = Timeout.InfiniteTimeSpan;
    }

    public void PostForm(string url, IReadOnlyDictionary<string, string> form, TimeSpan timeout, Action<ComplianceHttpResult> done)
    {
        if (!IsAllowed(url))
        {
            app.Post(() => done(new ComplianceHttpResult(0, null, "no usable service address")));
            return;
        }

        _ = SendAsync(url, form, timeout, done);
    }

    public void Dispose() => client.Dispose();

    internal static bool IsAllowed(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri))
        {
            return false;
        }

        return uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && (uri.IsLoopback || IPAddress.TryParse(uri.Host, out var ip) && IPAddress.IsLoopback(ip)));
    }

    private async Task SendAsync(string url, IReadOnlyDictionary<string, string> form, TimeSpan timeout, Action<ComplianceHttpResult> done)
    {
        ComplianceHttpResult result;
        using var cts = new CancellationTokenSource(timeout);
        try
        {
            using var content = new FormUrlEncodedContent(form);
            using var response = await client.PostAsync(url, content, cts.Token).ConfigureAwait(false);
            var status = (int)response.StatusCode;
            var body = await ReadCappedAsync(response.Content, cts.Token).ConfigureAwait(false);
            result = new ComplianceHttpResult(status, body, status >= 400 ? $"HTTP {status}" : null);
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or OperationCanceledException or InvalidDataException)
        {
            result = new ComplianceHttpResult(e is HttpRequestException { StatusCode: { } s } ? (int)s : 0, null, e.Message);
        }

        app.Post(() => done(result));
    }

    private async Task<string> ReadCappedAsync(HttpContent content, CancellationToken token)
    {
        await using var stream = await content.ReadAsStreamAsync(token).ConfigureAwait(false);
        using var buffer = new MemoryStream();
        var chunk = new byte[8192];
        int read;
        while ((read = await stream.ReadAsync(chunk, token).ConfigureAwait(false)) > 0)
        {
            if (buffer.Length + read > maxReplyBytes)
            {
                throw new InvalidDataException("reply too large");
            }

            buffer.Write(chunk, 0, read);
        }

        return System.Text.Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }
}
