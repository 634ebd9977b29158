using System.Diagnostics.CodeAnalysis;

namespace Gloamhall.Game.Hud;

/// <summary>A modal message with an OK button. It sits on a fade group, and works during a pause.</summary>
public sealed class Notice : Component
{
    private const float FadeSeconds = 0.15f;

    [AllowNull] public static Notice notice;

    /// <summary>The child "Popup".</summary>
    public SceneObject popup => field ??= Owner.Child("Popup");

    public enum TypePrice
    {
        coin,
        gem,
    }

    private Button OkButton => popup.ButtonAt("Button_Ok");

    public void NotifUp(string title, string desc)
    {
        Fade(shown: true);
        SetActivePopup("popup");
        popup.SetText("Header/txtTitle", title);
        popup.SetText("txtInfo", desc);
        OkButton.Clicked.Rebind(HideNotif);
    }

    public void HideNotif()
    {
        SFXManager.s.Play("Click");
        Fade(shown: false);
        OkButton.Clicked.Clear();
    }

    public void SetActivePopup(string status)
    {
        if (status == "popup")
            popup.SetActive(true);
    }

    protected override void Start()
    {
        notice = this;
        if (BrokenAssets.TakeUntold() is { } sentence)
            NotifUp(BrokenAssets.NoticeTitle, sentence);
    }

    private void Fade(bool shown)
    {
        var group = Owner.Get<FadeGroup>();
        group.FadeTo(shown ? 1 : 0, FadeSeconds).Unscaled();
        group.BlocksPresses = shown;
    }
}
