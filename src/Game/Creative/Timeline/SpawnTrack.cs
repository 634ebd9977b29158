namespace Gloamhall.Game.Creative;

/// <summary>Marks where a staged scene spawns ghosts. Playing it changes nothing in the game.</summary>
public sealed class SpawnTrack : TimelineTrack<SpawnClip>
{
    public override SpawnClipRuntime CreateMixer() => new() { Inputs = Clips.ConvertAll(clip => clip.CreateRuntime()) };
}

public sealed class SpawnClip : TimelineClip
{
    public int amount;

    public override SpawnClipRuntime CreateRuntime() => new() { amount = amount };
}

public sealed class SpawnClipRuntime : ClipRuntime
{
    public int amount;

    public override void OnPlay() { }
}
