namespace Tarrowfell.Tests.Services;

/// <summary>A game that is started against a loopback server.</summary>
public abstract class ServerTest : IDisposable
{
    private GameDriver? game;

    protected LoopbackServer Server { get; } = new();

    protected GameDriver Game =>
        game ?? throw new InvalidOperationException("The test has not started the game.");

    public void Dispose()
    {
        Server.Dispose();
        game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Start(Action? prepare = null) => Start(Server.Options with { Prepare = prepare });

    protected void Start(DriverOptions options) => game = new GameDriver(options).WithServicesReady();

    protected void Restart(TimeSpan after = default)
    {
        Game.Restart(after);
        Game.WithServicesReady();
    }

    /// <summary>Starts again with the device's clock and the web's time set; <paramref name="woken"/> runs before the services answer.</summary>
    protected void RestartAt(DateTimeOffset device, DateTimeOffset web, Action woken)
    {
        Server.WithTime(web);
        Game.Clock.AdjustTime(device);
        Game.Restart();
        woken();
        Game.WithServicesReady();
    }

    /// <summary>Makes a request and plays on, to see that it is answered once and only once.</summary>
    protected T AnswerTo<T>(Action<Action<T>> request)
    {
        List<T> answers = [];
        request(answers.Add);
        Game.Play(0.4f);
        return Assert.Single(answers);
    }
}
