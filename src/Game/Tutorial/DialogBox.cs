namespace Gloamhall.Game.Tutorial;

/// <summary>The tutorial's speech box: it pops in and types its text, on real time.</summary>
public sealed class DialogBox : Component
{
    public required SceneObject dialogPanel;

    /// <summary>Switched on by the first step that asks for it, and never off again.</summary>
    public required SceneObject bgPanel;

    public Image? avatarImage;
    public required Label dialogText;
    public float showAnimationDuration = 0.3f;
    public float hideAnimationDuration = 0.01f;
    public Ease showEase = Ease.OutBack;
    public Ease hideEase = Ease.InBack;
    public bool isTyping;

    private Routine? typewriterCoroutine;

    /// <summary>With no sprite the last speaker stays.</summary>
    public void SetAvatar(Sprite? avatar)
    {
        if (avatar is not null)
            avatarImage?.Sprite = avatar;
    }

    /// <summary>Ends when the whole text has been typed. <paramref name="typeSpeed"/> is in seconds per character.</summary>
    public IEnumerator<Wait> ShowDialog(string text, float typeSpeed, bool showBG)
    {
        if (showBG)
            bgPanel.SetActive(true);

        dialogText.Text = "";
        dialogPanel.SetActive(true);
        dialogPanel.LocalScale = Vector3.Zero;
        ScalePanel(1, showAnimationDuration, showEase);
        yield return Wait.RealSeconds(showAnimationDuration);

        typewriterCoroutine?.Stop();
        typewriterCoroutine = StartRoutine(TypewriterEffect(text, typeSpeed));
        yield return Wait.For(typewriterCoroutine);
    }

    public IEnumerator<Wait> TypewriterEffect(string text, float typeSpeed)
    {
        isTyping = true;
        dialogText.Text = "";

        // Counted from the start, because several characters fall due within one frame.
        double due = Clock.RealTime;
        for (int typed = 1; typed <= text.Length; typed++)
        {
            dialogText.Text = text[..typed];
            due += typeSpeed;
            while (!Clock.HasReachedReal(due))
                yield return Wait.Frame;
        }

        isTyping = false;
    }

    public void HideDialog()
    {
        typewriterCoroutine?.Stop();
        ScalePanel(0, hideAnimationDuration, hideEase).OnComplete(() => dialogPanel.SetActive(false));
    }

    /// <summary>Stops the typing where it is.</summary>
    public void CompleteTypewriter()
    {
        if (!isTyping || typewriterCoroutine is null)
            return;

        typewriterCoroutine.Stop();
        isTyping = false;
    }

    private Tween ScalePanel(float scale, float seconds, Ease ease)
    {
        Tweens.Kill(dialogPanel);
        return dialogPanel.ScaleTo(scale, seconds).Eased(ease).Unscaled();
    }
}
