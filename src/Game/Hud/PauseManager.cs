using System.Diagnostics.CodeAnalysis;

namespace Gloamhall.Game.Hud;

/// <summary>
/// A pause is a time scale of 0 and nothing more: input and everything on real time go on. A tutorial step that holds the
/// game outlasts it.
/// </summary>
public sealed class PauseManager : Component
{
    [AllowNull] public static PauseManager inst;

    private bool isPaused;

    public bool IsPaused => isPaused;

    public void SetPause(bool pause)
    {
        isPaused = pause;
        Clock.TimeScale = isPaused || TutorialManager.HoldsTheGame ? 0 : 1;
    }

    protected override void Wake() => inst = this;
}
