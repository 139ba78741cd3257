namespace Tuftwick.Engine;

/// <summary>
/// HTTP for the game: requests run off the main thread and their results come back through <see cref="GameApp.Post"/>,
/// so every callback runs on the main thread at the start of a frame. Each request has a time-out and a cap on the
/// reply's size; certificates are always verified (no override exists); plain http goes only to this machine; ending
/// the application cancels what is in flight and its callbacks never run.
/// </summary>
public sealed class HttpFacility : IDisposable
{
    private readonly GameApp app;
    private readonly HttpClient client;
    private readonly CancellationTokenSource lifetime = new();
    private readonly HttpFacilityOptions options;
    private bool disposed;

    /// <param name="handler">Answers requests instead of the network (the built-in remote save); the real network when null.</param>
    public HttpFacility(GameApp app, HttpMessageHandler? handler = null, HttpFacilityOptions? options = null)
    {
        this.app = app;
        this.options = options ?? new HttpFacilityOptions();

        // Redirects are not followed: one could lead past the policy to plain http elsewhere.
        client = new HttpClient(handler ?? new SocketsHttpHandler { AllowAutoRedirect = false }, disposeHandler: true)
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };
    }

    /// <summary>The service of <paramref name="app"/>, made on first use over the real network.</summary>
    public static HttpFacility Of(GameApp app) => app.Services.TryGet<HttpFacility>() ?? Create(app);

    public HttpRequest Get(string url, Action<HttpResult>? onDone = null, TimeSpan? timeout = null, long? maxBytes = null) =>
        Send(HttpMethod.Get, url, null, onDone, timeout, maxBytes);

    /// <summary>Posts <paramref name="body"/> with <paramref name="contentType"/> sent as given, unchecked.</summary>
    public HttpRequest Post(string url, byte[] body, string contentType, Action<HttpResult>? onDone = null, TimeSpan? timeout = null, long? maxBytes = null)
    {
        var content = new ByteArrayContent(body);
        content.Headers.TryAddWithoutValidation("Content-Type", contentType);
        return Send(HttpMethod.Post, url, content, onDone, timeout, maxBytes);
    }

    /// <summary>Posts the fields as an url-encoded form.</summary>
    public HttpRequest PostForm(string url, IEnumerable<KeyValuePair<string, string>> fields, Action<HttpResult>? onDone = null, TimeSpan? timeout = null, long? maxBytes = null) =>
        Send(HttpMethod.Post, url, new FormUrlEncodedContent(fields), onDone, timeout, maxBytes);

    public HttpRequest Send(HttpMethod method, string url, HttpContent? content, Action<HttpResult>? onDone = null, TimeSpan? timeout = null, long? maxBytes = null)
    {
        if (disposed)
        {
            // The application has ended: the request is never sent and never answered.
            content?.Dispose();
            return new HttpRequest(new Uri("about:blank"), new CancellationTokenSource());
        }

        var cancel = CancellationTokenSource.CreateLinkedTokenSource(lifetime.Token);
        var ok = Uri.TryCreate(url, UriKind.Absolute, out var uri);
        var request = new HttpRequest(uri ?? new Uri("about:blank"), cancel);
        if (!ok || !HttpPolicy.IsAllowed(uri!))
        {
            content?.Dispose();
            cancel.Dispose();
            Deliver(request, HttpResult.Failed(HttpOutcome.Refused, $"Refused: {url}"), onDone);
            return request;
        }

        var message = new HttpRequestMessage(method, uri) { Content = content };
        _ = Run(request, message, cancel, timeout ?? options.Timeout, maxBytes ?? options.MaxResponseBytes, onDone);
        return request;
    }

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        lifetime.Cancel();
        client.Dispose();
        lifetime.Dispose();
    }

    private static HttpFacility Create(GameApp app) => app.Services.GetOrAdd(() => new HttpFacility(app));

    private async Task Run(HttpRequest request, HttpRequestMessage message, CancellationTokenSource cancel, TimeSpan timeout, long maxBytes, Action<HttpResult>? onDone)
    {
        HttpResult result;
        try
        {
            cancel.CancelAfter(timeout);
            using (message)
            {
                using var response = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancel.Token).ConfigureAwait(false);
                result = await Read(response, maxBytes, cancel.Token).ConfigureAwait(false);
            }
        }
        catch (OperationCanceledException) when (lifetime.IsCancellationRequested)
        {
            // The application is ending: nobody is left to tell.
            cancel.Dispose();
            return;
        }
        catch (OperationCanceledException)
        {
            result = request.CancelRequested
                ? HttpResult.Failed(HttpOutcome.Cancelled, "Cancelled")
                : HttpResult.Failed(HttpOutcome.TimedOut, $"No reply within {timeout.TotalSeconds:0.###} s");
        }
        catch (HttpRequestException e)
        {
            result = HttpResult.Failed(HttpOutcome.NetworkError, e.Message);
        }
        catch (Exception e) when (e is not OperationCanceledException)
        {
            // Whatever went wrong (a broken stream, a handler of our own that threw), the caller hears exactly once.
            result = HttpResult.Failed(HttpOutcome.NetworkError, e.Message);
        }

        cancel.Dispose();
        Deliver(request, result, onDone);
    }

    private static async Task<HttpResult> Read(HttpResponseMessage response, long maxBytes, CancellationToken token)
    {
        var status = (int)response.StatusCode;
        if (response.Content.Headers.ContentLength > maxBytes)
        {
            return new HttpResult(HttpOutcome.TooLarge, status, [], $"Reply of {response.Content.Headers.ContentLength} bytes, more than {maxBytes}");
        }

        await using var stream = await response.Content.ReadAsStreamAsync(token).ConfigureAwait(false);
        using var body = new MemoryStream();
        var buffer = new byte[16384];
        while (true)
        {
            var n = await stream.ReadAsync(buffer, token).ConfigureAwait(false);
            if (n == 0)
            {
                break;
            }

            if (body.Length + n > maxBytes)
            {
                return new HttpResult(HttpOutcome.TooLarge, status, [], $"Reply of more than {maxBytes} bytes");
            }

            body.Write(buffer, 0, n);
        }

        var outcome = response.IsSuccessStatusCode ? HttpOutcome.Success : HttpOutcome.HttpError;
        return new HttpResult(outcome, status, body.ToArray(), outcome == HttpOutcome.Success ? "" : $"HTTP {status} {response.ReasonPhrase}");
    }

    private void Deliver(HttpRequest request, HttpResult result, Action<HttpResult>? onDone) => app.Post(() =>
    {
        // A reply that was already queued when the application ended is dropped like one still on the wire.
        if (disposed)
        {
            return;
        }

        request.Finish(result);
        onDone?.Invoke(result);
    });
}

/// <summary>Defaults for every request of an <see cref="HttpFacility"/>.</summary>
public sealed record HttpFacilityOptions
{
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>The largest reply read, in bytes; a larger one ends the request as too large.</summary>
    public long MaxResponseBytes { get; init; } = 4 * 1024 * 1024;
}
