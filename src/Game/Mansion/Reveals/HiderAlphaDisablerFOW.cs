namespace FOW;

/// <summary>Shows a ghost's model in the light, and only its silhouette in the dark.</summary>
public sealed class HiderAlphaDisablerFOW : HiderBehavior
{
    public SceneObject[] ObjectsToHide = [];

    public void ModifyHiddenObjects(SceneObject[] newObjectsToHide) => ReplaceHidden(ref ObjectsToHide, newObjectsToHide);

    public void ShowModels(bool lit)
    {
        foreach (var ghost in ObjectsToHide)
        {
            ghost.Child("EnemyOnFog").SetActive(!lit);
            ghost.Child("Enemy").SetActive(lit);
        }
    }

    protected override void OnReveal() => ShowModels(true);

    protected override void OnHide() => ShowModels(false);
}
