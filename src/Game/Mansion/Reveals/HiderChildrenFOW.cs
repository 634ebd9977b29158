namespace FOW;

/// <summary>Keeps parts of loot or a prop out of sight until light first falls on it. From then on they stay.</summary>
public sealed class HiderChildrenFOW : HiderBehavior
{
    /// <summary>Paths of the children to hide.</summary>
    public List<string> hideNameObject = [];

    /// <summary>It has been revealed, and will not hide again.</summary>
    public bool onlyReveal;

    /// <summary>The parts that are not hidden stand as black shapes until then.</summary>
    public bool usingColorRevealFog;

    public SceneObject[] ObjectsToHide = [];

    public bool isAlreadyReveal => ObjectsToHide.SelectMany(NamedChildren).LastOrDefault()?.ActiveInScene ?? false;

    public void ModifyHiddenObjects(SceneObject[] newObjectsToHide) => ReplaceHidden(ref ObjectsToHide, newObjectsToHide);

    protected override void OnReveal()
    {
        onlyReveal = true;
        Show(true);
    }

    protected override void OnHide()
    {
        if (!onlyReveal)
            Show(false);
    }

    private IEnumerable<SceneObject> NamedChildren(SceneObject parent) =>
        hideNameObject.Where(name => name != "").Select(parent.Child);

    private void Show(bool shown)
    {
        foreach (var parent in ObjectsToHide)
        {
            foreach (var child in NamedChildren(parent))
                child.SetActive(shown);
            if (usingColorRevealFog)
                parent.GetAllInChildren<SpriteRenderer>().ForEach(sprite => sprite.Color = shown ? Color.White : Color.Black);
        }
    }
}
