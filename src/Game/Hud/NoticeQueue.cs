namespace Gloamhall.Game.Hud;

/// <summary>
/// The messages told and not yet closed, in the order told; the first is the one up. A screen's own message replaces the
/// screen's message that is up, and goes with its screen; what the game tells of its files and saves waits its turn, and
/// outlives the scene it was told in.
/// </summary>
public sealed class NoticeQueue
{
    private readonly List<Message> told = [];

    /// <summary>The message to show, if there is one.</summary>
    public Message? First => told.Count > 0 ? told[0] : null;

    /// <summary>Returns whether the message is now the first, and so has to be shown.</summary>
    public bool Post(Message message)
    {
        if (told.Count > 0 && told[^1] == message)
            return false;

        // A second refusal of the screen's says what the first said, with the latest texts.
        if (!message.OutlivesScene && told is [{ OutlivesScene: false }, ..])
        {
            told[0] = message;
            return true;
        }

        told.Add(message);
        return told.Count == 1;
    }

    /// <summary>The player has closed the first message. Returns whether another waits.</summary>
    public bool CloseFirst()
    {
        if (told.Count > 0)
            told.RemoveAt(0);
        return told.Count > 0;
    }

    /// <summary>A screen's own messages mean nothing on the next screen.</summary>
    public void LeaveScreen() => told.RemoveAll(static message => !message.OutlivesScene);

    public readonly record struct Message(string Title, string Desc, bool OutlivesScene);
}
