namespace Tarrowfell.Engine;

/// <summary>Everything a run takes from outside. The same options and input give the same run.</summary>
public sealed record RunOptions
{
    public required string DataFolder { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>
    /// Makes the identifiers that a run keeps, such as the player's and the device's. They must differ from every
    /// other player's, so they are not drawn from the seed; a test gives a source of its own to replay a run.
    /// </summary>
    public Func<Guid> NewId { get; init; } = Guid.NewGuid;

    public int Width { get; init; } = Viewport.DesignWidth;

    public int Height { get; init; } = Viewport.DesignHeight;

    /// <summary>Where sound sources play; without one the run is silent.</summary>
    public Mixer? Mixer { get; init; }

    /// <summary>Receives every log line, from any thread.</summary>
    public Action<LogLevel, string>? LogSink { get; init; }
}
