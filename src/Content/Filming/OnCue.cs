namespace Gloamhall.Content.Filming;

/// <summary>Keeps an object on for just as long as the story calls for it.</summary>
internal sealed class OnCue : Component
{
    public required SceneObject Shown { get; init; }

    public required Func<bool> When { get; init; }

    public static SceneObject Around(SceneObject shown, Func<bool> when) =>
        new SceneObject("Cue").With(new OnCue { Shown = shown, When = when }, shown.Off());

    protected override void Update() => Shown.SetActive(When());
}
