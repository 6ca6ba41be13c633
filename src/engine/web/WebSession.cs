namespace Tarrowfell.Engine;

/// <summary>A run's HTTP client. Requests still in flight end with the run.</summary>
internal sealed class WebSession : IDisposable
{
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
        using var response = await client.SendAsync(
            message,
            HttpCompletionOption.ResponseHeadersRead,
            deadline
        );
        if (!response.IsSuccessStatusCode)
            return WebReply.Failed(
                $"HTTP/{response.Version} {(int)response.StatusCode} {response.ReasonPhrase}"
            );

        await response.Content.LoadIntoBufferAsync(request.MaxReplyBytes, deadline);
        var reply = new WebReply { Body = await response.Content.ReadAsByteArrayAsync(deadline) };
        foreach (var (name, values) in response.Headers.NonValidated)
            reply.Headers[name] = values.ToString();
        return reply;
    }
}
