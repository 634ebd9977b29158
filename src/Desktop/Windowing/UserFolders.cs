using static SDL.SDL3;

namespace Gloamhall.Desktop.Windowing;

/// <summary>Where the system keeps a user's own files.</summary>
public static class UserFolders
{
    /// <summary>Where this system keeps a game's data for the current user; the working folder if it has no such place.</summary>
    public static string DataOf(string game) => SDL_GetPrefPath("", game) ?? Environment.CurrentDirectory;
}
