namespace Tarrowfell.Frame;

/// <summary>What fills a text's placeholders: nothing, one value, or an array of them.</summary>
public enum FormatText
{
    None,
    F_String,
    F_Int,
    F_Float,
    F_Array,
}
