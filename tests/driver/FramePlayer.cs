namespace Tarrowfell.Driver;

/// <summary>Plays one frame of a run.</summary>
public delegate void FramePlayer(GameRun run, float seconds);
