namespace Gloamhall.Game.Boot;

/// <summary>Where the game's code reports trouble with its files; the <see cref="ErrorPolicy"/> of the game weighs it.</summary>
public static class BrokenAssets
{
    public const string NoticeTitle = "Something is amiss";

    /// <summary>From now on, a file that cannot be read, and any other error, is handled by the game's policy.</summary>
    public static void Watch() => Guard.Failed = GameLifetime.Current.Errors.Handle;

    /// <summary>
    /// Shows a sentence in the notice until the player closes it, after any that were told before it; one told as its scene
    /// is left is shown by the next scene's notice.
    /// </summary>
    public static void Tell(string sentence) => Notice.Tell(NoticeTitle, sentence);

    /// <summary>
    /// For a file that the game does without where it stands, such as a sound, or a ghost's art while Home is up: one sentence
    /// on standard error and in the notice, the first time only, and play goes on. A floor that needs the file still gives up.
    /// </summary>
    public static void GoOnWithout(AssetException error) => GameLifetime.Current.Errors.GoOnWithout(error);
}
