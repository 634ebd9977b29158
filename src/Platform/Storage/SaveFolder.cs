namespace Gloamhall.Platform.Storage;

/// <summary>The persistent-data directory. It need not exist until something is written there.</summary>
public static class SaveFolder
{
    public static string Path { get; internal set; } = "";
}
