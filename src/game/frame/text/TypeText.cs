namespace Tarrowfell.Frame;

/// <summary>The kind of label that a <see cref="TextMutil"/> sits on. It drives only the first.</summary>
public enum TypeText
{
    Text_UI,
    Text_World,
    Text_Field,
    Text_Other,
}
