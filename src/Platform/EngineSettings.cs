namespace Gloamhall.Platform;

/// <summary>What a host hands to the engine.</summary>
public sealed record EngineSettings
{
    public required string AssetFolder { get; init; }

    public required string SaveFolder { get; init; }

    public int Seed { get; init; }

    /// <summary>Without one the game runs silent. It has to outlive the engine.</summary>
    public IAudioOutput? AudioOutput { get; init; }

    public Action<LogLevel, string>? LogSink { get; init; }

    /// <summary>Keeps the log on even after the game has switched it off.</summary>
    public bool KeepLogOn { get; init; }

    /// <summary>Where <see cref="Log.Alert"/> writes.</summary>
    public TextWriter Alerts { get; init; } = Console.Error;
}
