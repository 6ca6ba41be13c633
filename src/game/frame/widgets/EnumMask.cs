namespace Tarrowfell.Frame;

/// <summary>Marks a field that holds a set of flags, for editing tools. It has no effect in the game.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumMask : Attribute;
