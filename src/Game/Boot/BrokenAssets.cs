namespace Gloamhall.Game.Boot;

/// <summary>
/// The way on from an error. One in a floor, a broken file of the run or a fault of the game's own code alike, sends the
/// player back to Home, whose notice says what went wrong in one sentence, as standard error does. A file that Home itself
/// needs ends the game with that sentence, where there is no Home to go back to; any other error outside a floor is told
/// once for each scene, and play goes on.
/// </summary>
public static class BrokenAssets
{
    public const string NoticeTitle = "Something is amiss";

    /// <summary>The scene that was given up or told of an error, for as long as it is the active one.</summary>
    private static Scene? givenUp;

    /// <summary>What has been said of files that the game does without, so that each is said once.</summary>
    private static readonly HashSet<string> toldOnce = [];

    // What was told of one engine's files is nothing to the next, and a game that never watched, such as one without
    // scenes, forgets too.
    static BrokenAssets() => Engine.Stopped += Forget;

    /// <summary>From now on, a file that cannot be read, and any other error, is handled here.</summary>
    public static void Watch() => Guard.Failed = Handle;

    /// <summary>
    /// Shows a sentence in the notice until the player closes it, after any that were told before it; one told as its scene
    /// is left is shown by the next scene's notice.
    /// </summary>
    public static void Tell(string sentence) => Notice.Tell(NoticeTitle, sentence);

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

    private static void Handle(Exception error)
    {
        var broken = Guard.BrokenAsset(error);

        // What goes wrong in a scene that has been given up is the same trouble, met again by the code that called for it.
        if (SceneLoader.ActiveScene == givenUp)
        {
            LogTheStory(error, broken);
            return;
        }

        givenUp = SceneLoader.ActiveScene;
        string sentence = broken?.Message ?? Unforeseen(error, InAFloor);

        // A file that was done without until now has been named already.
        if (!toldOnce.Contains(sentence))
            Log.Alert(sentence);
        LogTheStory(error, broken);
        if (!InAFloor && broken is null)
        {
            Tell(sentence);
            return;
        }

        foreach (var scene in SceneLoader.Loaded.Skip(1))
            scene.Abandon();
        if (InAFloor)
            GoHome(sentence);
        else
            Engine.Halt(sentence);
    }

    private static bool InAFloor => SceneLoader.ActiveScene.Name is SceneNames.Mansion or SceneNames.Creative;

    /// <summary>The player is told in one sentence; the log, if it is on, keeps the whole story after it.</summary>
    private static void LogTheStory(Exception error, AssetException? broken)
    {
        if (broken is null)
            Log.Error(error);
        else
            Log.Warning(error.ToString());
    }

    /// <summary>A fault of the game's own code, named so that a report of it can be followed up.</summary>
    private static string Unforeseen(Exception error, bool inAFloor)
    {
        var fault = error is AggregateException { InnerExceptions: [var only] } ? only : error;
        string where = fault.TargetSite is { DeclaringType: { } type } method ? $" in {type.Name}.{method.Name}" : "";
        return inAFloor
            ? $"The floor was given up after an error in the game itself ({fault.GetType().Name}{where})."
            : $"An error in the game itself ({fault.GetType().Name}{where}) ended one of its steps.";
    }

    private static void GoHome(string sentence)
    {
        Tell(sentence);
        Clock.TimeScale = 1;
        if (VantorKits.k.IsLive())
            VantorKits.k.LoadAsyncScene(SceneNames.Home);
        else
            SceneLoader.Load(SceneNames.Home);
    }

    private static void Forget()
    {
        givenUp = null;
        toldOnce.Clear();
    }
}
