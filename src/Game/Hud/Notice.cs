using System.Diagnostics.CodeAnalysis;

namespace Gloamhall.Game.Hud;

/// <summary>
/// A modal message with an OK button. It sits on a fade group, and works during a pause. A screen's own message replaces
/// the screen's message that is up; what the game tells of its files and saves is never replaced under the player's eyes,
/// and whatever is told while such a message is up follows once it is closed.
/// </summary>
public sealed class Notice : Component
{
    private const float FadeSeconds = 0.15f;

    /// <summary>Told and not yet closed, in the order told; the first is the one up.</summary>
    private static readonly List<Message> told = [];

    [AllowNull] public static Notice notice;

    // What was told in one engine is nothing to the next.
    static Notice() => Engine.Stopped += told.Clear;

    /// <summary>The child "Popup".</summary>
    public SceneObject popup => field ??= Owner.Child("Popup");

    public enum TypePrice
    {
        coin,
        gem,
    }

    private Button OkButton => popup.ButtonAt("Button_Ok");

    /// <summary>Whether this notice is the one that shows what is told: it has started, and its scene is still played.</summary>
    private bool IsShowing => this == notice && !IsDestroyed && Owner.ActiveInScene;

    /// <summary>Shows a message of this screen, which goes with it if the screen is left before the player closes it.</summary>
    public void NotifUp(string title, string desc) => Post(new(title, desc, OutlivesScene: false));

    /// <summary>
    /// Shows a message until the player closes it: on the notice that is up, or, if its scene is left first or none is up,
    /// on the next one to start.
    /// </summary>
    public static void Tell(string title, string desc) => Post(new(title, desc, OutlivesScene: true));

    public void HideNotif()
    {
        SFXManager.s.Play("Click");
        OkButton.Clicked.Clear();
        if (told.Count > 0)
            told.RemoveAt(0);

        // The next message waits for this one to go, so that it comes up as a notice of its own.
        var fade = Fade(shown: false);
        if (told.Count > 0)
            fade.OnComplete(ShowNext);
        Owner.Get<FadeGroup>().BlocksPresses = told.Count > 0;
    }

    public void SetActivePopup(string status)
    {
        if (status == "popup")
            popup.SetActive(true);
    }

    protected override void Start()
    {
        notice = this;
        if (told.Count > 0)
            ShowFirst();
    }

    // A screen's own message means nothing on the next screen.
    protected override void OnDestroyed()
    {
        if (this == notice)
            told.RemoveAll(static message => !message.OutlivesScene);
    }

    private static void Post(Message message)
    {
        if (told.Count > 0 && told[^1] == message)
            return;

        // A second refusal of the screen's says what the first said, with the latest texts.
        if (!message.OutlivesScene && told is [{ OutlivesScene: false }, ..])
        {
            told[0] = message;
            if (notice is { IsShowing: true })
                notice.ShowFirst();
            return;
        }

        told.Add(message);
        if (told.Count == 1 && notice is { IsShowing: true })
            notice.ShowFirst();
    }

    private void ShowNext()
    {
        if (told.Count > 0 && IsShowing)
            ShowFirst();
    }

    private void ShowFirst()
    {
        var (title, desc, _) = told[0];
        Fade(shown: true);
        SetActivePopup("popup");
        popup.SetText("Header/txtTitle", title);
        popup.SetText("txtInfo", ShownLength.Of(desc));
        OkButton.Clicked.Rebind(HideNotif);
    }

    private Tween Fade(bool shown)
    {
        var group = Owner.Get<FadeGroup>();
        group.BlocksPresses = shown;
        return group.FadeTo(shown ? 1 : 0, FadeSeconds).Unscaled();
    }

    private readonly record struct Message(string Title, string Desc, bool OutlivesScene);
}
