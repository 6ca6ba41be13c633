using System.Text.Json;

namespace Tarrowfell.Platform;

/// <summary>
/// Remote configuration from one JSON object at a web address or in a file. A member that is not a string stands
/// for its JSON text, so nested rules can be written plainly.
/// </summary>
public sealed class LocalRemoteConfig(string source) : IRemoteConfig
{
    private const int TimeoutSeconds = 60;

    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];

    public void Fetch(Action<FetchInfo> done) => Later.Routine(FetchSteps(done));

    public void Activate(Action done) =>
        Later.OnMainThread(() =>
        {
            active = fetched;
            done();
        });

    public RemoteValue GetValue(string key) => new(active.GetValueOrDefault(key, ""));

    private IEnumerable<Wait> FetchSteps(Action<FetchInfo> done)
    {
        var reading =
            source.Length == 0 || WebAddress.Parse(source) is not null
                ? (WebRequest.Get(source) with { TimeoutSeconds = TimeoutSeconds }).Send()
                : BackgroundWork.Run(ReadFile);
        yield return Wait.For(reading);
        var error = reading.Result.Error ?? Take(reading.Result.Text);
        if (error is not null && source.Length > 0)
            Log.Warning($"remote configuration from {source}: {error}");
        done(
            new FetchInfo(error is null ? FetchStatus.Success : FetchStatus.Failure, Time.UtcNow, error ?? "")
        );
    }

    /// <summary>Read with the same limit as a reply from the web, so that no file can fill the memory.</summary>
    private async Task<WebReply> ReadFile()
    {
        try
        {
            await using var file = File.OpenRead(Path.Combine(GameRun.Current.DataFolder, source));
            return await ReplyBody.Read(file, ReplyBody.MaxBytes);
        }
        catch (Exception error) when (WholeFile.IsFailure(error))
        {
            return WebReply.Failed(error.Message);
        }
    }

    /// <returns>Null, or what is wrong with the text.</returns>
    private string? Take(string json)
    {
        try
        {
            var members =
                JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json)
                ?? throw new JsonException("Expected an object.");
            fetched = members.ToDictionary(member => member.Key, member => member.Value.ToString());
            return null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return error.Message;
        }
    }
}
