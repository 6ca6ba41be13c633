namespace Tarrowfell.Engine;

/// <summary>A content or settings file is missing or wrong. The message names the file.</summary>
public sealed class ContentException(string message) : Exception(message);
