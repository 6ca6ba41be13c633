/*
 * Gives code and content one way to state a fixed or a random quantity, which a particle draws
 * once at birth. A single number becomes two equal bounds, whether it comes through the implicit
 * conversion or from JSON.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarrowfell.Engine;

/// <summary>A value drawn between two bounds: <c>(1, 3)</c> or <c>2</c> in code, <c>[1, 3]</c> or <c>2</c> in JSON.</summary>
[JsonConverter(typeof(Reader))]
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    public float Draw(Random random) => random.Between(Min, Max);

    private sealed class Reader : JsonConverter<FloatRange>
    {
        /// <summary>
        /// A bare 2 becomes (2, 2) through the implicit conversion. An array must hold exactly two
        /// numbers, so [1] and [1, 2, 3] both miss the pattern and throw.
        /// </summary>
        public override FloatRange Read(
            ref Utf8JsonReader reader,
            Type type,
            JsonSerializerOptions options
        ) =>
            reader.TokenType == JsonTokenType.Number ? reader.GetSingle()
            : JsonSerializer.Deserialize<float[]>(ref reader, options) is [var min, var max]
                ? new FloatRange(min, max)
            : throw new JsonException("Expected a number or [min, max].");

        public override void Write(Utf8JsonWriter writer, FloatRange value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Content is only read.");
    }
}
