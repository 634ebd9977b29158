using Gloamhall.Desktop.Windowing;
using Gloamhall.Launcher;

return CommandLine.Run(args, options =>
{
    try
    {
        new DesktopHost(options).Play();
        return 0;
    }
    catch (Exception error) when (error is NoDisplayException or AssetException)
    {
        Console.Error.WriteLine(error.Message);
        return 1;
    }
});
