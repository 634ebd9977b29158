using Gloamhall.Desktop.Windowing;
using Gloamhall.Launcher;
using Gloamhall.Platform.Storage;

// Before the command line, whose reader is an assembly to load.
if (ProcessLimits.WhyTheGameCannotStart() is { } lacking)
{
    ProcessLimits.Tell(lacking);
    return 1;
}

return CommandLine.Run(args, options =>
{
    try
    {
        return new DesktopHost(options).Play();
    }
    catch (Exception error) when (error is NoDisplayException or AssetException)
    {
        Console.Error.WriteLine(error.Message);
        return 1;
    }
    catch (NoSaveFolderException error)
    {
        Console.Error.WriteLine(error.Message);
        GameWindow.ShowErrorWithoutWindow("Gloamhall has no folder for its save", error.Message);
        return 1;
    }
    catch (SaveFolderInUseException error)
    {
        // Two games on one save would each write back their own record over the other's.
        string sentence = $"Gloamhall is already running with the save in {error.Folder}, so this copy has not started.";
        Console.Error.WriteLine(sentence);
        GameWindow.ShowErrorWithoutWindow("Gloamhall is already running", sentence);
        return 1;
    }
});
