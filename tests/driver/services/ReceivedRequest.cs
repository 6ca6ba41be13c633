using System.Text;

namespace Tarrowfell.Driver;

/// <summary>A request as the <see cref="LoopbackServer"/> read it; the target is the path with its undecoded query.</summary>
public sealed record ReceivedRequest(
    string Method,
    string Target,
    IReadOnlyDictionary<string, string> Headers,
    string Body
)
{
    public string Path => Target.Split('?')[0];

    internal static async Task<ReceivedRequest> Read(Stream stream, CancellationToken closing)
    {
        // One character a byte, so that the stated length of the body counts characters too.
        var reader = new StreamReader(stream, Encoding.Latin1);
        var firstLine = (await reader.ReadLineAsync(closing) ?? throw new EndOfStreamException()).Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync(closing))?.Split(": ", 2) is [var name, var value])
            headers[name] = value;

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body, closing);
        return new ReceivedRequest(
            firstLine[0],
            firstLine[1],
            headers,
            Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body))
        );
    }
}
