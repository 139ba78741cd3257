/*
 * Runs HttpFacility inside a headless app against real loopback peers, and checks which outcome
 * each request ends with and when its callback runs. Most tests start a request, let the host run
 * until IsDone, then inspect the result. Results are delivered by the app's frames, so tests that
 * check for early or unwanted callbacks control exactly when a frame is stepped. The address rules
 * are also checked directly through HttpPolicy, without any network.
 */
using System.Collections;
using System.Text;

namespace Tuftwick.Engine.Tests;

public sealed class HttpFacilityTests
{
    /// <summary>
    /// The limit for a wait that should succeed much sooner; it is not an expected duration.
    /// </summary>
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(10);

    [Fact]
    public void A_reply_reaches_its_callback_on_the_main_thread_at_a_frame_start_with_the_body_as_sent()
    {
        using var server = new CannedHttpServer(_ => Task.FromResult<byte[]?>(CannedHttpServer.Reply(200, "{\"result\":1}")));
        using var host = new HeadlessHost();
        var http = HttpFacility.Of(host.App);
        var main = Environment.CurrentManagedThreadId;
        var seen = new List<(int Thread, long Frame, HttpResult Result)>();
        var request = http.Post(new Uri(server.Url, "SaveUserData").ToString(), Encoding.UTF8.GetBytes("{\"userid\":\"a\"}"), "aaplication/json",
            r => seen.Add((Environment.CurrentManagedThreadId, host.App.Time.FrameCount, r)));
        // The loopback reply has ample time to arrive while no frame runs. A callback made
        // straight from a network thread would show up in the list here.
        Thread.Sleep(300);
        Assert.Empty(seen);
        Assert.False(request.IsDone);
        host.WaitUntil(() => request.IsDone, Wait);
        var (thread, _, result) = Assert.Single(seen);
        Assert.Equal(main, thread);
        Assert.Equal((HttpOutcome.Success, 200, "{\"result\":1}"), (result.Outcome, result.StatusCode, result.Text));
        Assert.True(server.Requests.TryDequeue(out var sent));
        Assert.Equal(("POST", "/SaveUserData", "{\"userid\":\"a\"}"), (sent.Method, sent.Path, sent.Text));
        // The unusual media type must reach the peer exactly as the caller spelled it, neither
        // corrected nor rejected.
        Assert.Equal("aaplication/json", sent.Headers["Content-Type"]);
    }

    [Fact]
    public void A_routine_can_wait_for_a_request_and_error_statuses_keep_their_body()
    {
        using var server = new CannedHttpServer(_ => Task.FromResult<byte[]?>(CannedHttpServer.Reply(500, "oops")));
        using var host = new HeadlessHost();
        Waiter waiter;
        using (host.App.Enter())
        {
            waiter = new GameObject("waiter").AddComponent<Waiter>();
        }

        waiter.StartCoroutine(waiter.Fetch(HttpFacility.Of(host.App).Get(server.Url.ToString())));
        // Fetch sets Result only after the yielded request lets it resume, so a non-null value
        // proves that the coroutine's wait ended.
        host.WaitUntil(() => waiter.Result is not null, Wait);
        Assert.Equal((HttpOutcome.HttpError, 500, "oops"), (waiter.Result!.Outcome, waiter.Result.StatusCode, waiter.Result.Text));
    }

    [Fact]
    public void A_silent_peer_times_out_and_an_absent_one_is_a_network_error()
    {
        using var server = new CannedHttpServer(_ => Task.FromResult<byte[]?>(null));
        using var host = new HeadlessHost();
        var http = HttpFacility.Of(host.App);
        var slow = http.Get(server.Url.ToString(), timeout: TimeSpan.FromMilliseconds(300));
        // This server is started and disposed only to obtain a port on which nothing listens any
        // more, so that the connection fails instead of staying silent.
        var closedPort = new CannedHttpServer(_ => Task.FromResult<byte[]?>(null));
        var absentUrl = closedPort.Url.ToString();
        closedPort.Dispose();
        var absent = http.Get(absentUrl);
        var started = DateTime.UtcNow;
        host.WaitUntil(() => slow.IsDone && absent.IsDone, Wait);
        Assert.Equal(HttpOutcome.TimedOut, slow.Result!.Outcome);
        // Five seconds is far above the 300 ms time-out but below the 10 seconds of Wait, so a
        // request that ignored its own time-out in favour of a longer one fails here.
        Assert.True(DateTime.UtcNow - started < TimeSpan.FromSeconds(5));
        Assert.Equal(HttpOutcome.NetworkError, absent.Result!.Outcome);
    }

    /// <summary>
    /// With Content-Length the excess is known from the headers; with chunked framing it shows only
    /// as the body is read, so the cap has to hold on both paths.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reply_beyond_the_size_cap_is_refused_whether_or_not_its_length_is_announced(bool chunked)
    {
        using var server = new CannedHttpServer(_ => Task.FromResult<byte[]?>(CannedHttpServer.Reply(200, new string('x', 5000), chunked)));
        using var host = new HeadlessHost();
        var http = HttpFacility.Of(host.App);
        // The same 5000-byte reply is fetched under two caps: 4000 refuses it and leaves an empty
        // body, not a truncated one, while 5000 accepts it, so the cap itself is an allowed size.
        var big = http.Get(server.Url.ToString(), maxBytes: 4000);
        var fits = http.Get(server.Url.ToString(), maxBytes: 5000);
        host.WaitUntil(() => big.IsDone && fits.IsDone, Wait);
        Assert.Equal(HttpOutcome.TooLarge, big.Result!.Outcome);
        Assert.Empty(big.Result.Body);
        Assert.Equal(5000, fits.Result!.Body.Length);
    }

    [Theory]
    [InlineData("https://saves.example.com/SaveUserData", true)]
    [InlineData("http://127.0.0.1:8080/x", true)]
    [InlineData("http://127.5.0.1/x", true)]
    [InlineData("http://localhost/x", true)]
    [InlineData("http://[::1]:9000/x", true)]
    [InlineData("http://saves.example.com/x", false)]
    [InlineData("http://127.0.0.1.example.com/x", false)]
    [InlineData("http://10.0.0.1/x", false)]
    [InlineData("ftp://127.0.0.1/x", false)]
    [InlineData("file:///etc/passwd", false)]
    public void Plain_http_is_allowed_only_to_this_machine(string url, bool allowed) =>
        Assert.Equal(allowed, HttpPolicy.IsAllowed(new Uri(url)));

    [Fact]
    public void A_refused_address_is_never_sent_and_still_answers_on_the_main_thread()
    {
        using var host = new HeadlessHost();
        HttpResult? result = null;
        var request = HttpFacility.Of(host.App).Get("http://saves.example.com/LoadUserData", r => result = r);
        // The refusal is already certain, yet the callback must not run inside Get; it waits for
        // the next frame like any other result.
        Assert.Null(result);
        host.Step();
        Assert.Equal(HttpOutcome.Refused, result!.Outcome);
        Assert.Same(result, request.Result);
        // Text that is no URL is refused through the result too, not by an exception from Get. Let
        // steps a frame between starting the request and reading its result.
        Assert.Equal(HttpOutcome.Refused, HttpFacility.Of(host.App).Get("not a url").Let(r => { host.Step(); return r.Result!.Outcome; }));
    }

    [Fact]
    public void Ending_the_application_cancels_requests_in_flight_and_their_callbacks_never_run()
    {
        using var server = new CannedHttpServer(_ => Task.FromResult<byte[]?>(null));
        var host = new HeadlessHost();
        var called = false;
        // Were it not cancelled, its time-out would post a result that the last step delivers.
        var request = HttpFacility.Of(host.App).Get(server.Url.ToString(), _ => called = true, timeout: TimeSpan.FromMilliseconds(300));
        // Waits until the peer has read the request, so that disposal meets one that is really in
        // flight.
        SpinWait.SpinUntil(() => !server.Requests.IsEmpty, 2000);
        host.Dispose();
        // This step would deliver anything that the disposal itself had posted, such as a
        // cancelled result.
        host.App.Step(0.1);
        Thread.Sleep(600);
        host.App.Step(0.1);
        Assert.False(called);
        Assert.False(request.IsDone);
    }

    [Fact]
    public void A_certificate_no_one_trusts_is_refused()
    {
        using var peer = new UntrustedTlsPeer();
        using var host = new HeadlessHost();
        var request = HttpFacility.Of(host.App).Get(peer.Url.ToString());
        host.WaitUntil(() => request.IsDone, Wait);
        Assert.Equal(HttpOutcome.NetworkError, request.Result!.Outcome);
        Assert.Contains("SSL", request.Result.Error, StringComparison.OrdinalIgnoreCase);
        // The server's handshake may complete before the client rejects the certificate, so the
        // check is that no request bytes followed it.
        Assert.False(peer.RequestSeen);
    }

    [Fact]
    public void A_handler_that_throws_still_answers_once()
    {
        using var host = new HeadlessHost();
        var http = new HttpFacility(host.App, new ThrowingHandler());
        host.App.Services.Set(http);
        // A counter rather than a flag, so that a second answer during the three extra frames is
        // noticed.
        var answers = 0;
        var request = http.Get("https://saves.example.com/LoadUserData", _ => answers++);
        host.WaitUntil(() => request.IsDone, Wait);
        host.RunFrames(3);
        Assert.Equal((HttpOutcome.NetworkError, 1), (request.Result!.Outcome, answers));
    }

    [Fact]
    public void A_cancelled_request_reports_cancelled_not_timed_out()
    {
        // The peer never replies, so no success can overtake the Cancel below.
        using var server = new CannedHttpServer(_ => Task.FromResult<byte[]?>(null));
        using var host = new HeadlessHost();
        var request = HttpFacility.Of(host.App).Get(server.Url.ToString());
        request.Cancel();
        host.WaitUntil(() => request.IsDone, Wait);
        Assert.Equal(HttpOutcome.Cancelled, request.Result!.Outcome);
    }

    private sealed class ThrowingHandler : HttpMessageHandler
    {
        /// <summary>
        /// Throws from the call itself instead of returning a failed task, and with a type other
        /// than HttpRequestException, so handling only the usual network failures would leave the
        /// request unanswered.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            throw new InvalidOperationException("no answer here");
    }

    private sealed class Waiter : Component
    {
        public HttpResult? Result { get; private set; }

        public IEnumerator Fetch(HttpRequest request)
        {
            yield return request;
            Result = request.Result;
        }
    }
}

/// <summary>Lets a test run a step on a value inline.</summary>
internal static class TestExtensions
{
    public static TResult Let<T, TResult>(this T value, Func<T, TResult> f) => f(value);
}
