using System.Globalization;

namespace Tarrowfell.Engine;

/// <summary>Reads the body of a reply, from the web or from a file, without holding more than a limit of it.</summary>
public static class ReplyBody
{
    /// <summary>The longest reply that a request takes unless it says otherwise.</summary>
    public const int MaxBytes = 2 << 20;

    private const int ChunkBytes = 64 << 10;

    /// <summary>The whole body, or a failure once it is longer than <paramref name="limit"/> bytes.</summary>
    public static async Task<WebReply> Read(Stream body, int limit, CancellationToken cancel = default)
    {
        using var kept = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        int read;
        while ((read = await body.ReadAsync(chunk, cancel)) > 0)
        {
            if (kept.Length + read > limit)
                return TooLong(limit);
            kept.Write(chunk, 0, read);
        }
        return new WebReply { Body = kept.ToArray() };
    }

    public static WebReply TooLong(int limit) =>
        WebReply.Failed($"The reply is longer than {limit.ToString(CultureInfo.InvariantCulture)} bytes.");
}
