/*
 * Decodes by recursive descent over the tokens of a Lexer. ParseValue looks at the next token
 * without consuming it and picks a method, and objects and arrays come back to it for their
 * members. Failure travels as a null result plus errorMessage, which each container checks after
 * each value. The lexer, depth and message belong to one decode, so an instance may be reused but
 * must not decode two texts at once.
 */
using static MyJson.Lexer;

namespace MyJson;

/// <summary>
/// A lenient JSON reader. Objects become <c>Dictionary&lt;string, object?&gt;</c>, arrays
/// <c>List&lt;object?&gt;</c> and numbers doubles; malformed text gives null and an <see cref="errorMessage"/>.
/// </summary>
public sealed class JsonDecoder
{
    /// <summary>The text may come from a server, and each level of nesting costs stack.</summary>
    public const int MaxDepth = 128;

    private Lexer lexer = null!;
    private int depth;

    public string errorMessage { get; private set; } = "";
    /// <summary>
    /// Handed to the lexer when Decode starts, so set it before the call.
    /// </summary>
    public bool parseNumbersAsFloat { get; set; }

    /// <summary>
    /// A null value cannot signal failure by itself, because the JSON word null also decodes to
    /// null.
    /// </summary>
    private bool Failed => errorMessage.Length > 0;

    public static object? DecodeText(string text) => new JsonDecoder().Decode(text);

    /// <summary>Decodes the first value of the text and ignores whatever follows it.</summary>
    public object? Decode(string text)
    {
        errorMessage = "";
        lexer = new Lexer(text) { parseNumbersAsFloat = parseNumbersAsFloat };
        depth = 0;
        return ParseValue();
    }

    private object? ParseValue() =>
        lexer.LookAhead() switch
        {
            Token.String => ParseString(),
            Token.Number => lexer.ParseNumber(),
            Token.CurlyOpen => Nested(ParseObject),
            Token.SquaredOpen => Nested(ParseArray),
            Token.True => Keyword(true),
            Token.False => Keyword(false),
            Token.Null => Keyword(null),
            _ => TriggerError("Unable to parse value"),
        };

    private object? Keyword(object? value)
    {
        lexer.NextToken();
        return value;
    }

    private object? Nested(Func<object?> parse)
    {
        // Depth counts the containers now open: 128 may be open at once, and the 129th opening
        // bracket fails. The opening token is consumed here, so the parse methods begin at the
        // first member.
        if (depth == MaxDepth)
            return TriggerError("Nested too deeply");
        lexer.NextToken();
        depth++;
        var value = parse();
        depth--;
        return value;
    }

    private string? ParseString()
    {
        var text = lexer.ParseString();
        if (!lexer.success)
            TriggerError("Lexical error ocurred");
        return text;
    }

    private object? ParseObject()
    {
        var members = new Dictionary<string, object?>();
        while (!Closes(Token.CurlyClose))
        {
            if (lexer.LookAhead() != Token.String)
                return TriggerError("Invalid token");
            if (ParseString() is not { } key)
                return null;
            if (lexer.NextToken() != Token.Colon)
                return TriggerError("Invalid token; expected ':'");
            // The indexer overwrites, so the last of several equal keys wins: {"a":1,"a":2} gives
            // a = 2.
            members[key] = ParseValue();
            if (Failed)
                return null;
        }
        return members;
    }

    private object? ParseArray()
    {
        var values = new List<object?>();
        while (!Closes(Token.SquaredClose))
        {
            if (lexer.LookAhead() == Token.None)
                return TriggerError("Invalid token");
            values.Add(ParseValue());
            if (Failed)
                return null;
        }
        return values;
    }

    /// <summary>Steps over any commas, then consumes the closing token if it comes next.</summary>
    private bool Closes(Token closing)
    {
        // Commas are skipped and not required, so [1,,2,] and [1 2] both give two values.
        while (lexer.LookAhead() == Token.Comma)
            lexer.NextToken();
        // The token is consumed only when it matches. In [1} the brace is left for ParseValue,
        // which reports the error.
        return lexer.LookAhead() == closing && lexer.NextToken() == closing;
    }

    private object? TriggerError(string message)
    {
        // Containers return at once after a failed value, so the message and line of the innermost
        // failure are kept.
        errorMessage = $"Error: '{message}' at line {lexer.lineNumber}";
        return null;
    }
}
