namespace Tarrowfell.Engine;

/// <summary>A second copy of the game was started on one data folder.</summary>
public sealed class DataFolderInUseException(string folder)
    : Exception($"Another copy of the game is already running on {folder}.");
