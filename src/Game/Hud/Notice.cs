using System.Diagnostics.CodeAnalysis;

namespace Gloamhall.Game.Hud;

/// <summary>
/// A modal message with an OK button, which draws the first of the game's <see cref="NoticeQueue"/>. It sits on a fade group,
/// and works during a pause. Whatever is told while a message is up follows once it is closed.
/// </summary>
public sealed class Notice : Component
{
    private const float FadeSeconds = 0.15f;

    [AllowNull] public static Notice notice;

    /// <summary>The child "Popup".</summary>
    public SceneObject popup => field ??= Owner.Child("Popup");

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

    private static NoticeQueue Told => GameLifetime.Current.Notices;

    public void HideNotif()
    {
        SFXManager.s.Play("Click");
        OkButton.Clicked.Clear();
        bool more = Told.CloseFirst();

        // The next message waits for this one to go, so that it comes up as a notice of its own.
        var fade = Fade(shown: false);
        if (more)
            fade.OnComplete(ShowNext);
        Owner.Get<FadeGroup>().BlocksPresses = more;
    }

    public void SetActivePopup(string status)
    {
        if (status == "popup")
            popup.SetActive(true);
    }

    protected override void Start()
    {
        notice = this;
        if (Told.First is not null)
            ShowFirst();
    }

    // A screen's own message means nothing on the next screen.
    protected override void OnDestroyed()
    {
        if (this == notice)
            Told.LeaveScreen();
    }

    private static void Post(NoticeQueue.Message message)
    {
        if (Told.Post(message) && notice is { IsShowing: true })
            notice.ShowFirst();
    }

    private void ShowNext()
    {
        if (Told.First is not null && IsShowing)
            ShowFirst();
    }

    private void ShowFirst()
    {
        if (Told.First is not { } first)
            return;

        var (title, desc, _) = first;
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
}
