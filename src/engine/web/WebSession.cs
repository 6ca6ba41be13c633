/*
 * Sends a run's HTTP requests on background workers through one shared client. WebRequest.Send
 * finds the session and calls Send, which sets the deadline; Exchange then makes the round trip
 * and lets ReplyBody read the body within the size limit. Exceptions from Exchange end in Send as
 * failed replies, so callers check the reply and need no try.
 */
namespace Tarrowfell.Engine;

/// <summary>A run's HTTP client. Requests still in flight end with the run.</summary>
internal sealed class WebSession : IDisposable
{
    /// <summary>
    /// The client's own time-out is off because Send keeps the deadline by the run's clock.
    /// </summary>
    private readonly HttpClient client = new(
        new SocketsHttpHandler { ConnectTimeout = TimeSpan.FromSeconds(20), UseCookies = false }
    )
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    public Task<WebReply> Send(WebRequest request, Uri address)
    {
        var limit =
            request.TimeoutSeconds > 0
                ? TimeSpan.FromSeconds(request.TimeoutSeconds)
                : Timeout.InfiniteTimeSpan;
        // Started before the work is queued, so a wait for a worker counts against the limit.
        var deadline = new CancellationTokenSource(limit, GameRun.Current.Clock);
        return BackgroundWork.Run(async () =>
        {
            try
            {
                return await Exchange(request, address, deadline.Token);
            }
            catch (OperationCanceledException)
            {
                return WebReply.Failed("Request timeout");
            }
            catch (Exception exception)
            {
                return WebReply.Failed(exception.Message);
            }
            finally
            {
                deadline.Dispose();
            }
        });
    }

    public void Dispose() => client.Dispose();

    private async Task<WebReply> Exchange(WebRequest request, Uri address, CancellationToken deadline)
    {
        using var message = new HttpRequestMessage(request.Method, address)
        {
            Content = request.Body?.Invoke(),
        };
        // Returns once the headers are in, so status and declared length are checked before the
        // body is read.
        using var response = await client.SendAsync(
            message,
            HttpCompletionOption.ResponseHeadersRead,
            deadline
        );
        if (!response.IsSuccessStatusCode)
            return WebReply.Failed(
                $"HTTP/{response.Version} {(int)response.StatusCode} {response.ReasonPhrase}"
            );

        // A missing length is null and compares as false; ReplyBody.Read then counts the bytes as
        // they arrive.
        if (response.Content.Headers.ContentLength > request.MaxReplyBytes)
            return ReplyBody.TooLong(request.MaxReplyBytes);
        await using var body = await response.Content.ReadAsStreamAsync(deadline);
        var reply = await ReplyBody.Read(body, request.MaxReplyBytes, deadline);
        if (!reply.Succeeded)
            return reply;
        // Content headers, such as Content-Type, are held apart by HttpClient and are not copied
        // here.
        foreach (var (name, values) in response.Headers.NonValidated)
            reply.Headers[name] = values.ToString();
        return reply;
    }
}
