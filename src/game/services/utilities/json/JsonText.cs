using System.Text.Encodings.Web;
using System.Text.Json;

namespace MyJson;

/// <summary>Writes compact JSON with members in declaration order and every text escaped.</summary>
public static class JsonText
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Of<T>(T value) => JsonSerializer.Serialize(value, Options);
}
