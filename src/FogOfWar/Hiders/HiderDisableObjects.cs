namespace FOW;

/// <summary>Keeps objects inactive while the hider is hidden.</summary>
public sealed class HiderDisableObjects : HiderBehavior
{
    public SceneObject[] ObjectsToHide = [];

    /// <summary>Shows the old objects again and takes new ones in their place.</summary>
    public void ModifyHiddenObjects(SceneObject[] newObjectsToHide) => ReplaceHidden(ref ObjectsToHide, newObjectsToHide);

    protected override void OnReveal() => SetAllActive(ObjectsToHide, true);

    protected override void OnHide() => SetAllActive(ObjectsToHide, false);
}
