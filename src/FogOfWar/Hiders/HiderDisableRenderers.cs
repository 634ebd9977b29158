namespace FOW;

/// <summary>Keeps renderers off while the hider is hidden; their objects go on living.</summary>
public sealed class HiderDisableRenderers : HiderBehavior
{
    public Renderer[] ObjectsToHide = [];

    /// <summary>Shows the old renderers again and takes new ones in their place.</summary>
    public void ModifyHiddenRenderers(Renderer[] newObjectsToHide) => ReplaceHidden(ref ObjectsToHide, newObjectsToHide);

    protected override void OnReveal() => Show(true);

    protected override void OnHide() => Show(false);

    private void Show(bool shown)
    {
        foreach (var renderer in ObjectsToHide)
        {
            if (renderer.IsLive())
                renderer.Enabled = shown;
        }
    }
}
