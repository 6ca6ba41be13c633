using System.Text;
using System.Text.Json;

namespace Tarrowfell.Driver;

/// <summary>What the <see cref="LoopbackServer"/> answers, well or badly.</summary>
public sealed record Reply(int Status, byte[] Body)
{
    /// <summary>Never answers. The driver must not wait for it: see <see cref="GameDriver.WaitsForBackgroundWork"/>.</summary>
    public static Reply Stall { get; } = Text("") with { Stalls = true };

    /// <summary>Sends a body until the client gives up.</summary>
    public static Reply Endless { get; } = new(200, new byte[1 << 16]) { Repeats = true };

    /// <summary>The "date" header; none when null.</summary>
    public string? Date { get; init; }

    private bool Stalls { get; init; }

    private bool Repeats { get; init; }

    public static Reply Text(string text) => new(200, Encoding.UTF8.GetBytes(text));

    public static Reply Json(object value) => Text(JsonSerializer.Serialize(value));

    public static Reply Error(int status) => new(status, []);

    /// <summary>A PNG file of one colour.</summary>
    public static Reply Picture(int width, int height, byte red = 255) =>
        new(
            200,
            PngEncoder.Encode(
                width,
                height,
                [.. Enumerable.Repeat<byte[]>([red, 120, 40, 255], width * height).SelectMany(pixel => pixel)]
            )
        );

    internal async Task Write(Stream stream, CancellationToken closing)
    {
        if (Stalls)
            await Task.Delay(Timeout.Infinite, closing);
        var head =
            $"HTTP/1.1 {Status} Reply\r\nConnection: close\r\n"
            + (Date is null ? "" : $"Date: {Date}\r\n")
            + (Repeats ? "" : $"Content-Length: {Body.Length}\r\n");
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head + "\r\n"), closing);
        do await stream.WriteAsync(Body, closing);
        while (Repeats);
    }
}
