using static Gloamhall.Content.Widgets.Kit;

namespace Gloamhall.Content.Filming;

/// <summary>A line for the player, and when it is true.</summary>
internal sealed record Cue(string Line, Func<bool> Applies);

/// <summary>A film has no HUD and no tutorial, so a caption says what to do next: the first cue that applies.</summary>
internal sealed class Prompter : Component
{
    private Cue? shown;

    public required Cue[] Cues { get; init; }

    public required SceneObject Caption { get; init; }

    public required Label Line { get; init; }

    private static bool FilmIsOver => UIManager.inst.IsLive() && UIManager.inst.gameOverPanel.Alpha > 0;

    public static SceneObject Build(IEnumerable<Cue> cues) => new SceneObject("Prompter").With(
        Card("Caption", 980, 140).At(Screen.Center.X, 150).As(out var caption).With(
            new SpringUp(),
            Text("Line", "", Theme.Heading, 900, 90).At(0, 4).Having(out Label line)).Off(),
        new Prompter { Cues = [.. cues], Caption = caption, Line = line });

    protected override void LateUpdate()
    {
        Cue? due = FilmIsOver ? null : Array.Find(Cues, static cue => cue.Applies());
        if (ReferenceEquals(due, shown))
            return;

        // Off and on again, so that each new line springs up.
        shown = due;
        Line.Text = due?.Line ?? "";
        Caption.SetActive(false);
        Caption.SetActive(due is not null);
    }
}
