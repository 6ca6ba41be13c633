/*
 * Answers HTTP requests from a table of routes that tests fill through On and its shorthands. The
 * constructor starts listening at once, and a background loop hands each connection to its own
 * task, which reads one request, records it, replies and closes. Routes and requests are shared
 * between those tasks and the test, hence the concurrent collections. Dispose ends the loop.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text.Json;

namespace Tarrowfell.Driver;

/// <summary>A real HTTP server on a free loopback port. It keeps each request as it arrived; unknown paths get a 404.</summary>
public sealed class LoopbackServer : IDisposable
{
    public const string ConfigPath = "/config";
    public const string TimePath = "/time";

    /// <summary>
    /// Port 0 lets the system choose a free port.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, Func<ReceivedRequest, Reply>> routes = new();
    private readonly CancellationTokenSource closing = new();

    public LoopbackServer()
    {
        listener.Start();
        // Read only after Start, because until then the endpoint still shows port 0.
        Url = $"http://{listener.LocalEndpoint}";
        Task.Run(AcceptAll);
    }

    public string Url { get; }

    public ConcurrentQueue<ReceivedRequest> Requests { get; } = new();

    /// <summary>Starts a game whose server ("/api"), remote configuration and web time are all here.</summary>
    public DriverOptions Options =>
        new()
        {
            Settings = JsonSerializer.Serialize(
                new
                {
                    serverUrl = $"{Url}/api",
                    remoteConfig = Url + ConfigPath,
                    webTimeUrl = Url + TimePath,
                    storePageUrl = "https://store.example/details?id=",
                }
            ),
        };

    public LoopbackServer On(string path, Reply reply) => On(path, _ => reply);

    /// <summary>
    /// A later call for the same path replaces the earlier answer, even while the server runs. An
    /// answer may run on several tasks at once.
    /// </summary>
    public LoopbackServer On(string path, Func<ReceivedRequest, Reply> answer)
    {
        routes[path] = answer;
        return this;
    }

    /// <summary>Serves a remote configuration, usually an anonymous object with the keys as members.</summary>
    public LoopbackServer WithConfig(object values) => On(ConfigPath, Reply.Json(values));

    /// <summary>
    /// The time travels in the Date header, in GMT and whole seconds; the body is empty.
    /// </summary>
    public LoopbackServer WithTime(DateTimeOffset now) =>
        On(TimePath, Reply.Text("") with { Date = $"{now:R}" });

    public List<ReceivedRequest> RequestsTo(string path) =>
        [.. Requests.Where(request => request.Path == path)];

    public void Dispose()
    {
        // Cancelling ends the pending accept, and the reads and writes that hold the token.
        closing.Cancel();
        listener.Dispose();
    }

    private async Task AcceptAll()
    {
        // Serve is not awaited, so a slow connection does not hold up the next.
        while (!closing.IsCancellationRequested)
            _ = Serve(await listener.AcceptTcpClientAsync(closing.Token));
    }

    private async Task Serve(TcpClient client)
    {
        using (client)
        {
            var request = await ReceivedRequest.Read(client.GetStream(), closing.Token);
            // Recorded before the answer is made, so a request that gets a 404 is kept too.
            Requests.Enqueue(request);
            var reply = routes.GetValueOrDefault(request.Path)?.Invoke(request) ?? Reply.Error(404);
            await reply.Write(client.GetStream(), closing.Token);
        }
    }
}
