namespace Gloamhall.Platform.Storage;

/// <summary>Another game, running now, holds the save folder.</summary>
public sealed class SaveFolderInUseException(string folder)
    : IOException($"Another game is playing with the save in {folder}.")
{
    public string Folder { get; } = folder;
}
