namespace Tuftwick.Engine;

/// <summary>A request in flight. A routine can wait on it with <c>yield return request</c>; its result is set on the main thread.</summary>
public sealed class HttpRequest : IYieldInstruction
{
    private readonly CancellationTokenSource cancel;

    internal HttpRequest(Uri uri, CancellationTokenSource cancel)
    {
        Uri = uri;
        this.cancel = cancel;
    }

    public Uri Uri { get; }

    public bool IsDone => Result is not null;

    /// <summary>The outcome, set on the main thread at the start of the frame after the request ended.</summary>
    public HttpResult? Result { get; private set; }

    /// <summary>Whether <see cref="Cancel"/> was called, which tells a cancellation from a time-out.</summary>
    internal bool CancelRequested { get; private set; }

    public void Cancel()
    {
        CancelRequested = true;
        try
        {
            cancel.Cancel();
        }
        catch (ObjectDisposedException)
        {
            // Already ended.
        }
    }

    void IYieldInstruction.Begin(GameApp app)
    {
    }

    bool IYieldInstruction.IsSatisfied(GameApp app) => IsDone;

    internal void Finish(HttpResult result) => Result = result;
}
