namespace Tarrowfell.Services;

/// <summary>An unsent event in the form that came before <see cref="ObjectLog"/>.</summary>
public sealed record LogOb(
    long idlog,
    MyEventLog eventLog,
    Dictionary<string, string> param,
    string data,
    int countTry
)
{
    public override string ToString() =>
        $"{idlog},{eventLog:d},{countTry},d:{data},p:{string.Join('&', param.Select(pair => $"{pair.Key}={pair.Value}"))}";
}
