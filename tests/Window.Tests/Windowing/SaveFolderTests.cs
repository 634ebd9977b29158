/*
 * Starts three processes on one save folder: a first that holds it, a second that must show an
 * error box and exit with code 1, and a third that must reach Home once the first has been killed.
 * The order matters, as the second start proves something only after the first has saved, and the
 * third only after the first has ended. What each copy prints is compared with the sentence or the
 * info lines expected.
 */
namespace Gloamhall.Window.Tests.Windowing;

/// <summary>Two copies of the game on one save folder, as a double click on the launcher makes them.</summary>
public sealed class SaveFolderTests
{
    [LinuxFact]
    public void A_second_copy_is_refused_while_the_first_plays_on_and_a_start_after_the_first_was_killed_reaches_Home()
    {
        using var desktop = new VirtualDesktop();
        using var first = new GameProcess(desktop).Start("--log").AwaitHome();
        string folder = first.UserData.File("Gloamhall");
        string save = folder + "/PlayerData.json";
        Patience.Until("the first copy has saved", () => File.Exists(save));
        // Listed before the second start, so that a file which the refused copy adds or removes
        // shows.
        string[] files = Directory.GetFiles(folder);

        using (var second = new GameProcess(desktop).Start("--save-dir", folder))
        {
            string sentence = $"Gloamhall is already running with the save in {folder}, so this copy has not started.";
            Patience.Until("the second copy says why it does not start", () => second.Errors.Contains(sentence));
            Assert.False(second.HasEnded, "The second copy ended without waiting for its error box to be read.");
            Patience.Until("the error box is closed with its default button", () =>
            {
                desktop.Do("key Return");
                return second.HasEnded;
            });
            Assert.Equal(1, second.AwaitExit());
            Assert.Equal([sentence], second.Errors);
        }

        Assert.False(first.HasEnded, "The first copy plays on.");
        Assert.Equal(files, Directory.GetFiles(folder));
        SaveFormat.Read(File.ReadAllText(save));
        Assert.All(first.Errors, line => Assert.StartsWith("info: ", line));

        // KILL cannot be caught, so the first copy gets no chance to clean up.
        first.Signal("KILL");
        first.AwaitExit();
        using var restarted = new GameProcess(desktop).Start("--save-dir", folder, "--log").AwaitHome();
        Assert.All(restarted.Errors, line => Assert.StartsWith("info: ", line));
    }
}
