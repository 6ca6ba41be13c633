namespace Tarrowfell.Workbench;

/// <summary>A press of the mouse at a pixel of the game's window, and the pause after it.</summary>
internal readonly record struct Click(int X, int Y, double Pause);
