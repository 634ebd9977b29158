namespace Gloamhall.Desktop.Windowing;

/// <summary>The system gives no folder for the save, and none was given. The message is the sentence for the player.</summary>
public sealed class NoSaveFolderException(string message) : Exception(message);
