namespace Tarrowfell.Engine;

/// <summary>Tells web addresses from everything else that a text from outside might name.</summary>
public static class WebAddress
{
    /// <summary>Null unless the text is an absolute http or https address.</summary>
    public static Uri? Parse(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? address
            : null;
}
