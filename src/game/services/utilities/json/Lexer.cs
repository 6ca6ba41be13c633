/*
 * Reads the text through one cursor, index, that only moves forward. LookAhead names the coming
 * token without taking it, and NextToken takes it. A string or number counts as one character
 * there, so a caller that sees String or Number must go on to ParseString or ParseNumber instead
 * of NextToken, or the opening quote or first digit is lost. The end of the text and an unknown
 * character both give None.
 */
using System.Globalization;
using System.Text;

namespace MyJson;

/// <summary>Cuts JSON text into tokens, strings and numbers for <see cref="JsonDecoder"/>.</summary>
public sealed class Lexer(string text)
{
    public enum Token
    {
        None,
        Null,
        True,
        False,
        Colon,
        Comma,
        String,
        Number,
        CurlyOpen,
        CurlyClose,
        SquaredOpen,
        SquaredClose,
    }

    private static readonly (string Word, Token Token)[] Keywords =
    [
        ("false", Token.False),
        ("true", Token.True),
        ("null", Token.Null),
    ];

    private readonly char[] json = text.ToCharArray();
    private readonly char[] stringBuffer = new char[4096];
    private int index;

    /// <summary>False once a string has run off the end of the text.</summary>
    public bool success { get; private set; } = true;
    public int lineNumber { get; private set; } = 1;
    public bool parseNumbersAsFloat { get; set; }

    public Token LookAhead()
    {
        SkipWhiteSpace();
        return Peek().Token;
    }

    /// <summary>
    /// On None the length is zero, so the cursor stays put and the next call gives None again.
    /// </summary>
    public Token NextToken()
    {
        SkipWhiteSpace();
        var (token, length) = Peek();
        index += length;
        return token;
    }

    /// <summary>Reads the string whose opening quote comes next; null when it is cut short.</summary>
    public string? ParseString()
    {
        SkipWhiteSpace();
        // Steps over the opening quote without checking it, so LookAhead must have answered
        // String.
        index++;
        StringBuilder? overflow = null;
        var used = 0;
        while (index < json.Length)
        {
            char? next = json[index++];
            // Tested before escapes are read, so an escaped quote is stored as text and does not
            // end the string.
            if (next == '"')
                return overflow?.Append(stringBuffer, 0, used).ToString()
                    ?? new string(stringBuffer, 0, used);
            if (next == '\\' && !TryReadEscape(out next))
                break;
            if (next is not { } character)
                continue;
            // Flushes only when a further character arrives: 4096 characters need no builder,
            // while 5000 put 4096 into it and leave 904 for the closing quote to append.
            if (used == stringBuffer.Length)
            {
                (overflow ??= new StringBuilder()).Append(stringBuffer);
                used = 0;
            }
            stringBuffer[used++] = character;
        }
        success = false;
        return null;
    }

    /// <summary>Reads the number that comes next; text that does not convert gives zero.</summary>
    public object ParseNumber()
    {
        SkipWhiteSpace();
        var start = index;
        // Takes a run of these characters in any order: 1.5e3 gives 1500, while 1-2 is consumed
        // whole and gives zero.
        while (index < json.Length && json[index] is (>= '0' and <= '9') or '+' or '-' or '.' or 'e' or 'E')
            index++;
        var digits = json.AsSpan(start, index - start);
        // The boxed type matters to readers: JsonValues.AsInt matches a double, not a float.
        if (parseNumbersAsFloat)
            return float.TryParse(digits, NumberStyles.Float, CultureInfo.InvariantCulture, out var single)
                ? single
                : 0f;
        return double.TryParse(digits, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : 0d;
    }

    /// <summary>False when the text ends inside the escape. An unknown escape stands for no character.</summary>
    private bool TryReadEscape(out char? character)
    {
        character = null;
        if (index == json.Length)
            return false;
        var code = json[index++];
        if (code == 'u')
        {
            if (json.Length - index < 4)
                return false;
            character = (char)
                ushort.Parse(
                    json.AsSpan(index, 4),
                    NumberStyles.AllowHexSpecifier,
                    CultureInfo.InvariantCulture
                );
            index += 4;
            return true;
        }
        character = code switch
        {
            '"' or '\\' or '/' => code,
            'b' => '\b',
            'f' => '\f',
            'n' => '\n',
            'r' => '\r',
            't' => '\t',
            _ => null,
        };
        return true;
    }

    private (Token Token, int Length) Peek()
    {
        if (index >= json.Length)
            return (Token.None, 0);
        var token = json[index] switch
        {
            '{' => Token.CurlyOpen,
            '}' => Token.CurlyClose,
            '[' => Token.SquaredOpen,
            ']' => Token.SquaredClose,
            ',' => Token.Comma,
            ':' => Token.Colon,
            '"' => Token.String,
            '-' or (>= '0' and <= '9') => Token.Number,
            _ => Token.None,
        };
        if (token != Token.None)
            return (token, 1);
        // The comparison is ordinal, so True or NULL is no keyword and gives None.
        foreach (var (word, keyword) in Keywords)
            if (json.AsSpan(index).StartsWith(word))
                return (keyword, word.Length);
        return (Token.None, 0);
    }

    private void SkipWhiteSpace()
    {
        // Only line feeds count, so a carriage return and line feed add one line. Those inside a
        // string are not counted.
        for (; index < json.Length && char.IsWhiteSpace(json[index]); index++)
            if (json[index] == '\n')
                lineNumber++;
    }
}
