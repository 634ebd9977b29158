namespace Gloamhall.Game.Creative;

/// <summary>Marks where a staged scene ends. Playing it changes nothing in the game.</summary>
public sealed class FinishClip : TimelineClip
{
    public override FinishClipRuntime CreateRuntime() => new();
}

public sealed class FinishClipRuntime : ClipRuntime
{
    public override void OnPlay() { }
}
