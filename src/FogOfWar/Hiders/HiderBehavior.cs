namespace FOW;

/// <summary>Reacts to the <see cref="FogOfWarHider"/> on the same object. Everything starts hidden.</summary>
public abstract class HiderBehavior : Component
{
    /// <summary>What the hider last reported: true while revealed.</summary>
    [field: NotCopied]
    public bool IsEnabled { get; private set; }

    protected override void Wake()
    {
        OnHide();
        if (Owner.Find<FogOfWarHider>() is { } hider)
            hider.OnActiveChanged += OnStatusChanged;
    }

    protected abstract void OnReveal();

    protected abstract void OnHide();

    /// <summary>Shows what this reaction hid until now, and brings what replaces it into the current state.</summary>
    protected void ReplaceHidden<T>(ref T[] hidden, T[] replacement)
    {
        OnReveal();
        hidden = replacement;
        if (Enabled)
            OnStatusChanged(IsEnabled);
    }

    protected static void SetAllActive(SceneObject[] objects, bool active)
    {
        foreach (var each in objects)
        {
            if (each.IsLive())
                each.SetActive(active);
        }
    }

    private void OnStatusChanged(bool isEnabled)
    {
        IsEnabled = isEnabled;
        if (isEnabled)
            OnReveal();
        else
            OnHide();
    }
}
