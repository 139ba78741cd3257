using System.Text;

namespace Tuftwick.Engine;

public enum HttpOutcome
{
    /// <summary>A reply with a 2xx status, read whole.</summary>
    Success,

    /// <summary>A reply with another status; its body is kept.</summary>
    HttpError,

    /// <summary>No reply: the host could not be reached or the connection broke.</summary>
    NetworkError,
    TimedOut,

    /// <summary>The reply was larger than the request's cap; nothing of it is kept.</summary>
    TooLarge,

    /// <summary>Cancelled by the caller or by the application ending.</summary>
    Cancelled,

    /// <summary>Not sent: the address is not allowed (plain http beyond this machine, or not a web address).</summary>
    Refused,
}

/// <summary>How a request ended, with the reply's status and body when there was one.</summary>
public sealed record HttpResult(HttpOutcome Outcome, int StatusCode, byte[] Body, string Error)
{
    public bool IsSuccess => Outcome == HttpOutcome.Success;

    /// <summary>The body read as UTF-8.</summary>
    public string Text => Encoding.UTF8.GetString(Body);

    internal static HttpResult Failed(HttpOutcome outcome, string error) => new(outcome, 0, [], error);
}
