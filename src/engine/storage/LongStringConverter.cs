using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarrowfell.Engine;

/// <summary>
/// Writes a string piece by piece. Written at once, the bag's text is escaped in a pooled buffer many times its
/// size, and the pool keeps one of those for every thread that has ever written the save.
/// </summary>
internal sealed class LongStringConverter : JsonConverter<string>
{
    private const int PieceLength = 256;

    public override string? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        reader.GetString();

    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options)
    {
        var rest = value.AsSpan();
        for (; rest.Length > PieceLength; rest = rest[PieceLength..])
            writer.WriteStringValueSegment(rest[..PieceLength], isFinalSegment: false);
        writer.WriteStringValueSegment(rest, isFinalSegment: true);
    }
}
