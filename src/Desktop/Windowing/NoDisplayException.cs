namespace Gloamhall.Desktop.Windowing;

/// <summary>This machine cannot show the game. The message is one sentence, written for the player.</summary>
public sealed class NoDisplayException(string message) : Exception(message);
