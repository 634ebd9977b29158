namespace FOW;

/// <summary>Swaps one set of objects for another as the hider is revealed and hidden.</summary>
public sealed class HiderToggleObjects : HiderBehavior
{
    public SceneObject[] RevealedObjects = [];
    public SceneObject[] HiddenObjects = [];

    protected override void OnReveal() => Show(revealed: true);

    protected override void OnHide() => Show(revealed: false);

    private void Show(bool revealed)
    {
        SetAllActive(RevealedObjects, revealed);
        SetAllActive(HiddenObjects, !revealed);
    }
}
