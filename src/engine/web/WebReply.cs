using System.Text;

namespace Tarrowfell.Engine;

/// <summary>How a <see cref="WebRequest"/> ended. An error status counts as a failure.</summary>
public sealed class WebReply
{
    public string? Error { get; private init; }

    public bool Succeeded => Error is null;

    public byte[] Body { get; init; } = [];

    /// <summary>The body as UTF-8, without a byte order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    /// <summary>The headers as they were sent, by name in any case.</summary>
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    public static WebReply Failed(string error) => new() { Error = error };
}
