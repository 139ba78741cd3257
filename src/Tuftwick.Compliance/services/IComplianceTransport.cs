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
/// Posts through the engine's HTTP facility: certificates always checked, plain HTTP only to this machine (where the
/// test service runs), replies capped in size, completion on the main thread.
/// </summary>
public sealed class EngineComplianceTransport(GameApp app, int maxReplyBytes) : IComplianceTransport
{
    public void PostForm(string url, IReadOnlyDictionary<string, string> form, TimeSpan timeout, Action<ComplianceHttpResult> done) =>
        HttpFacility.Of(app).PostForm(url, form, result => done(result.Outcome switch
        {
            HttpOutcome.Success => new ComplianceHttpResult(result.StatusCode, result.Text, null),
            HttpOutcome.HttpError => new ComplianceHttpResult(result.StatusCode, result.Text, $"HTTP {result.StatusCode}"),
            _ => new ComplianceHttpResult(0, null, string.IsNullOrEmpty(result.Error) ? result.Outcome.ToString() : result.Error),
        }), timeout, maxReplyBytes);

    internal static bool IsAllowed(string url) => Uri.TryCreate(url, UriKind.Absolute, out var uri) && HttpPolicy.IsAllowed(uri);
}
