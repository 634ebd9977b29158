namespace Gloamhall.Game.Boot;

/// <summary>
/// What the game keeps for as long as one engine runs: the way on from its errors and the messages waiting to be read. It
/// is made when first asked for, and forgotten here, with everything else of the game's that would outlive the engine, once
/// the engine stops.
/// </summary>
public sealed class GameLifetime
{
    private static GameLifetime? current;

    private GameLifetime() => Engine.Stopped += End;

    public static GameLifetime Current => current ??= new();

    public ErrorPolicy Errors { get; } = new();

    public NoticeQueue Notices { get; } = new();

    private void End()
    {
        Engine.Stopped -= End;
        if (current == this)
            current = null;
        MouseInputWrapper.SetPlaybackMode(false);
    }
}
