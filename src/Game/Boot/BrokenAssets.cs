namespace Gloamhall.Game.Boot;

/// <summary>
/// The way on from a file that cannot be read. A floor or a catalog of the run sends the player back to Home, whose notice
/// names the file and the reason. Where there is no Home to go back to, the game ends with that sentence.
/// </summary>
public static class BrokenAssets
{
    public const string NoticeTitle = "Something is amiss";

    /// <summary>The scene that was given up, for as long as it is the active one.</summary>
    private static Scene? givenUp;

    /// <summary>The sentence that the next notice is to show.</summary>
    private static string? untold;

    /// <summary>What has been said of files that the game does without, so that each is said once.</summary>
    private static readonly HashSet<string> toldOnce = [];

    // What was told of one engine's files is nothing to the next.
    static BrokenAssets() => Engine.Stopped += Forget;

    /// <summary>From now on, a file that cannot be read is handled here.</summary>
    public static void Watch() => Guard.AssetFailed = Handle;

    /// <summary>
    /// Shows a sentence about a file that the game can do without, at once if a notice is up, or else when the next one starts.
    /// </summary>
    public static void Tell(string sentence)
    {
        // Until its scene has started it, the notice is an earlier scene's, or none.
        if (SceneLoader.FindAll<Notice>().FirstOrDefault() is { } shown && shown == Notice.notice)
            shown.NotifUp(NoticeTitle, sentence);
        else
            untold ??= sentence;
    }

    /// <summary>
    /// For a file that the game does without where it stands, such as a sound, or a ghost's art while Home is up: one sentence
    /// on standard error and in the notice, the first time only, and play goes on. A floor that needs the file still gives up.
    /// </summary>
    public static void GoOnWithout(AssetException error)
    {
        if (!toldOnce.Add(error.Message))
            return;
        Log.Alert(error.Message);
        Tell(error.Message);
    }

    /// <summary>For a notice as it starts: the sentence that it has to show, if any, which is then told.</summary>
    public static string? TakeUntold()
    {
        string? sentence = untold;
        untold = null;
        return sentence;
    }

    private static void Handle(AssetException error)
    {
        // What goes wrong in a scene that has been given up is the same trouble, met again by the code that called for it.
        if (SceneLoader.ActiveScene == givenUp)
            return;

        // A file that was done without until now has been named already.
        if (!toldOnce.Contains(error.Message))
            Log.Alert(error.Message);
        givenUp = SceneLoader.ActiveScene;
        foreach (var scene in SceneLoader.Loaded.Skip(1))
            scene.Abandon();

        if (givenUp.Name is SceneNames.Mansion or SceneNames.Creative)
            GoHome(error.Message);
        else
            Engine.Halt(error.Message);
    }

    private static void GoHome(string sentence)
    {
        untold = sentence;
        Clock.TimeScale = 1;
        if (VantorKits.k.IsLive())
            VantorKits.k.LoadAsyncScene(SceneNames.Home);
        else
            SceneLoader.Load(SceneNames.Home);
    }

    private static void Forget()
    {
        (givenUp, untold) = (null, null);
        toldOnce.Clear();
    }
}
