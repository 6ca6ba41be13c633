using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarrowfell.Engine;

/// <summary>
/// Reads our own JSON files, where an unknown, missing or mistyped member is an error. Enumerations go by name,
/// a vector is <c>[x, y]</c>, a colour "#rrggbb" and a sprite or a rig its path.
/// </summary>
public static class StrictJson
{
    public static JsonSerializerOptions Options { get; } =
        new()
        {
            IncludeFields = true,
            PropertyNameCaseInsensitive = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
            RespectNullableAnnotations = true,
            RespectRequiredConstructorParameters = true,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            Converters =
            {
                new JsonStringEnumConverter(),
                new ReadAs<string, Color>(Color.Hex),
                new ReadAs<string, Sprite>(Sprite.Load),
                new ReadAs<string, Rig>(Rig.Load),
                new ReadAs<float[], Vector2>(pair =>
                    pair is [var x, var y] ? new Vector2(x, y) : throw new FormatException("Expected [x, y].")
                ),
            },
        };

    /// <exception cref="ContentException">Names the file and the field.</exception>
    public static T Parse<T>(string json, string fileName)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options)
                ?? throw new JsonException("The file holds null.");
        }
        catch (JsonException exception)
        {
            var problem = exception.Message.Split(" Path: ")[0];
            throw new ContentException($"{fileName}: at {exception.Path ?? "$"}: {problem}");
        }
    }

    /// <summary>Reads a value that is written as a simpler one.</summary>
    private sealed class ReadAs<TWritten, T>(Func<TWritten, T> convert) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            try
            {
                var plain = (JsonConverter<TWritten>)options.GetConverter(typeof(TWritten));
                return convert(
                    plain.Read(ref reader, typeof(TWritten), options)
                        ?? throw new FormatException("Expected a value.")
                );
            }
            catch (Exception exception) when (exception is FormatException or ContentException)
            {
                throw new JsonException(exception.Message);
            }
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Content is only read.");
    }
}
