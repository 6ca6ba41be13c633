/*
 * Checks which departures from strict JSON the decoder accepts, and how it fails on the rest.
 * DecodeText returns just the value or null, while Decode on an instance also leaves an
 * errorMessage to read afterwards.
 */
namespace Tarrowfell.Tests.Services;

public sealed class JsonDecoderTests
{
    /// <summary>
    /// Commas may be missing or repeated, text after the value is ignored, the last of two equal
    /// keys wins, an unknown escape is dropped, and a malformed number such as 1-2 becomes 0.
    /// </summary>
    [Theory]
    [InlineData("""{"a": [1, 2.5, "x", true, false, null]}""", """{"a":[1,2.5,"x",true,false,null]}""")]
    [InlineData("[1 2,,3,] trailing", "[1,2,3]")]
    [InlineData("""{,"a":1,"a":-2e2}""", """{"a":-200}""")]
    [InlineData("""["\u00e9\n\/\"\q", 1-2]""", """["é\n/\"",0]""")]
    public void Lenient_text_decodes(string text, string expected) =>
        Assert.Equal(expected, JsonText.Of(JsonDecoder.DecodeText(text)));

    /// <summary>
    /// Lines count from 1 up to where reading stopped: two line breaks before the bad key give 3.
    /// </summary>
    [Theory]
    [InlineData("{\"a\" 1}", "Invalid token; expected ':'", 1)]
    [InlineData("{\n\n1:2}", "Invalid token", 3)]
    [InlineData("[1,\n", "Invalid token", 2)]
    [InlineData("[\"open", "Lexical error ocurred", 1)]
    [InlineData("\"\\u00", "Lexical error ocurred", 1)]
    [InlineData("[:]", "Unable to parse value", 1)]
    [InlineData("", "Unable to parse value", 1)]
    public void Malformed_text_gives_nothing_and_says_where(string text, string problem, int line)
    {
        var decoder = new JsonDecoder();
        Assert.Null(decoder.Decode(text));
        Assert.Equal($"Error: '{problem}' at line {line}", decoder.errorMessage);
    }

    [Fact]
    public void A_string_may_be_longer_than_the_buffer()
    {
        // The numbers 0 to 2999 make 10,890 characters, and their changing digits would reveal a
        // lost or repeated piece.
        var text = string.Concat(Enumerable.Range(0, 3000));
        Assert.Equal(text, JsonDecoder.DecodeText($"\"{text}\""));
    }

    [Fact]
    public void Nesting_is_bounded()
    {
        static string Nested(int depth) => new string('[', depth) + new string(']', depth);

        Assert.NotNull(JsonDecoder.DecodeText(Nested(JsonDecoder.MaxDepth)));
        // Unbounded recursion this deep could overflow the stack, which would end the whole test
        // process instead of failing one test.
        Assert.Null(JsonDecoder.DecodeText(Nested(1_000_000)));
        Assert.Null(JsonDecoder.DecodeText(string.Concat(Enumerable.Repeat("{\"a\":", 200_000))));
    }
}
