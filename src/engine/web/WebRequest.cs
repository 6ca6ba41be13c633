namespace Tarrowfell.Engine;

/// <summary>An HTTP request. It runs off the main thread: a routine waits for <see cref="Send"/> and reads the result.</summary>
public sealed record WebRequest(HttpMethod Method, string Url)
{
    /// <summary>Makes the body, on the worker thread; without one the body is empty.</summary>
    public Func<HttpContent>? Body { get; init; }

    /// <summary>By the run's wall clock; 0 or less is no time-out.</summary>
    public int TimeoutSeconds { get; init; }

    /// <summary>A longer reply fails the request.</summary>
    public int MaxReplyBytes { get; init; } = ReplyBody.MaxBytes;

    public static WebRequest Get(string url) => new(HttpMethod.Get, url);

    public static WebRequest Post(string url, Func<HttpContent>? body = null) =>
        new(HttpMethod.Post, url) { Body = body };

    /// <summary>The task never fails; a failure is a reply with an error. Without an address that is known at once.</summary>
    public Task<WebReply> Send() =>
        WebAddress.Parse(Url) is { } address
            ? PerRun.State<WebSession>().Send(this, address)
            : Task.FromResult(WebReply.Failed("No web address is set."));
}
