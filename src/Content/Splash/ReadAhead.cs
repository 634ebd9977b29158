namespace Gloamhall.Content.Splash;

/// <summary>Names the next scene's largest drawings early, so that the host can read them while this one plays.</summary>
internal sealed class ReadAhead : Component
{
    public required string[] Art { get; init; }

    protected override void Start()
    {
        foreach (string path in Art)
            Sprite.Load(path);
    }
}
