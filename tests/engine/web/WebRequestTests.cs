/*
 * Checks that web requests end in a failed reply, not an exception or an endless wait, when the
 * address, the server or the body is bad. A loopback server plays the other side.
 */
namespace Tarrowfell.Tests.Engine;

public sealed class WebRequestTests : IDisposable
{
    private readonly LoopbackServer server = new();
    private readonly GameDriver game = new(DriverOptions.EngineOnly);

    public void Dispose()
    {
        game.Dispose();
        // One test has already disposed the server by now, so disposing it twice must do no harm.
        server.Dispose();
    }

    [Theory]
    [InlineData("")]
    [InlineData("/quarnling/allmails")]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://localhost/x")]
    public async Task Anything_but_a_web_address_fails_at_once(string url)
    {
        game.Run.MakeCurrent();
        var sending = WebRequest.Get(url).Send();
        // The task must be complete on return, before any waiting. On Unix .NET takes a rooted
        // path for a file address, so being absolute is not enough for a URL to pass.
        Assert.True(sending.IsCompleted);
        Assert.False((await sending).Succeeded);
    }

    [Fact]
    public async Task An_error_status_an_endless_body_and_a_dead_server_are_failures()
    {
        game.Run.MakeCurrent();
        server
            .On("/ok", Reply.Text("\uFEFFfine"))
            .On("/broken", Reply.Error(500))
            .On("/endless", Reply.Endless);
        Task<WebReply> Get(string path) => WebRequest.Get(server.Url + path).Send();

        // The byte order mark before the text must not reach the caller.
        Assert.Equal("fine", (await Get("/ok")).Text);
        Assert.Contains("500", (await Get("/broken")).Error);
        Assert.False((await Get("/endless")).Succeeded);
        // The same path succeeded above, so this failure comes from the lost server alone.
        server.Dispose();
        Assert.False((await Get("/ok")).Succeeded);
    }
}
