namespace Gloamhall.Game.Boot;

/// <summary>
/// The way on from an error, for one game. One in a floor, a broken file of the run or a fault of the game's own code alike,
/// sends the player back to Home, whose notice says what went wrong in one sentence, as standard error does. A file that Home
/// itself needs, or a fault that leaves Home or the boot scene unbuilt, ends the game with that sentence, where there is no
/// Home to go back to. Any other fault outside a floor is told once for each scene, and play goes on. Each error is weighed
/// by these rules whatever came before it, save in a scene that has already been given up.
/// </summary>
public sealed class ErrorPolicy
{
    /// <summary>The scene that was given up, for as long as it is the active one.</summary>
    private Scene? givenUp;

    /// <summary>What has been said of files that the game does without, so that each is said once.</summary>
    private readonly HashSet<string> toldOnce = [];

    /// <summary>The scene whose faults <see cref="toldInScene"/> holds, each told once.</summary>
    private Scene? toldOf;
    private readonly HashSet<string> toldInScene = [];

    /// <inheritdoc cref="BrokenAssets.GoOnWithout"/>
    public void GoOnWithout(AssetException error)
    {
        if (!toldOnce.Add(error.Message))
            return;
        Log.Alert(error.Message);
        BrokenAssets.Tell(error.Message);
    }

    /// <summary>For <see cref="Guard.Failed"/>. Nothing that an error holds makes this throw: at worst the game ends with it.</summary>
    public void Handle(Exception error)
    {
        try
        {
            Decide(error);
        }
        catch (Exception trouble)
        {
            Log.Error(error);
            Log.Error(trouble);
            string sentence = LastWord(error);
            Log.Alert(sentence);
            Engine.Halt(sentence);
        }
    }

    private void Decide(Exception error)
    {
        var broken = Guard.BrokenAsset(error);
        var scene = SceneLoader.ActiveScene;

        // What goes wrong in a scene that has been given up is the same trouble, met again by the code that called for it.
        if (scene == givenUp)
        {
            LogTheStory(error, broken);
            return;
        }

        bool inAFloor = scene.Name is SceneNames.Mansion or SceneNames.Creative;
        string sentence = broken?.Message ?? Unforeseen(error, inAFloor);
        bool playsOn = !inAFloor && broken is null && error is not SceneBuildException;
        if (playsOn && !IsNewIn(scene, sentence))
        {
            LogTheStory(error, broken);
            return;
        }

        // First on screen, so that standard error never says that play goes on where the notice could not show it.
        if (playsOn)
            BrokenAssets.Tell(sentence);

        // A file that was done without until now has been named already.
        if (!toldOnce.Contains(sentence))
            Log.Alert(sentence);
        LogTheStory(error, broken);
        if (playsOn)
            return;

        givenUp = scene;
        foreach (var loaded in SceneLoader.Loaded.Skip(1))
            loaded.Abandon();
        if (inAFloor)
            GoHome(sentence);
        else
            Engine.Halt(sentence);
    }

    /// <summary>The sentence that ends the game when the way on could not be taken, plain if even its words fail.</summary>
    private static string LastWord(Exception error)
    {
        try
        {
            return Guard.BrokenAsset(error)?.Message ?? EndsTheGame(error);
        }
        catch (Exception trouble)
        {
            Log.Error(trouble);
            return $"The game cannot go on after an error in the game itself ({error.GetType().Name}).";
        }
    }

    /// <summary>Whether the fault is the first of its kind in this scene; one that recurs every frame is told once.</summary>
    private bool IsNewIn(Scene scene, string sentence)
    {
        if (toldOf != scene)
        {
            toldOf = scene;
            toldInScene.Clear();
        }

        return toldInScene.Add(sentence);
    }

    /// <summary>The player is told in one sentence; the log, if it is on, keeps the whole story after it.</summary>
    private static void LogTheStory(Exception error, AssetException? broken)
    {
        if (broken is null)
            Log.Error(error);
        else
            Log.Warning(error.ToString());
    }

    /// <summary>A fault of the game's own code, named so that a report of it can be followed up.</summary>
    private static string Unforeseen(Exception error, bool inAFloor) =>
        inAFloor ? $"The floor was given up after an error in the game itself ({Named(error)})."
        : error is SceneBuildException ? EndsTheGame(error)
        : $"An error in the game itself ({Named(error)}) ended one of its steps.";

    private static string EndsTheGame(Exception error) => $"The game cannot go on after an error in the game itself ({Named(error)}).";

    private static string Named(Exception error) =>
        FaultSite.Describe(error is SceneBuildException { InnerException: { } cause } ? cause : error);

    private static void GoHome(string sentence)
    {
        BrokenAssets.Tell(sentence);
        Clock.TimeScale = 1;
        if (VantorKits.k.IsLive())
            VantorKits.k.LoadAsyncScene(SceneNames.Home);
        else
            SceneLoader.Load(SceneNames.Home);
    }
}
