namespace Gloamhall.Game.Creative;

// Nothing plays timelines, so these types are plain data.

/// <summary>A stretch of a track, as it is authored.</summary>
public abstract class TimelineClip
{
    public abstract ClipRuntime CreateRuntime();
}

/// <summary>A clip, or a track's mixer, while its timeline plays.</summary>
public abstract class ClipRuntime
{
    /// <summary>What a mixer mixes.</summary>
    public IReadOnlyList<ClipRuntime> Inputs { get; init; } = [];

    public abstract void OnPlay();
}

/// <summary>A row of clips of one kind.</summary>
public abstract class TimelineTrack<TClip>
    where TClip : TimelineClip
{
    public List<TClip> Clips { get; } = [];

    public abstract ClipRuntime CreateMixer();
}
