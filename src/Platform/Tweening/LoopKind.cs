namespace Gloamhall.Platform.Tweening;

public enum LoopKind
{
    Restart,
    BackAndForth,

    /// <summary>Each round starts where the last one ended and covers the same distance again.</summary>
    Incremental,
}
