using Gloamhall.Desktop.Windowing;
using Gloamhall.Launcher;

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
});
