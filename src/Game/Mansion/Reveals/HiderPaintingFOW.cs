namespace FOW;

/// <summary>The painting of the creative scene. The first light on it turns its painted key into a real one.</summary>
public sealed class HiderPaintingFOW : HiderBehavior
{
    private const int PictureSlot = 1;
    private const float PopSeconds = 0.3f;

    /// <summary>The key has left the painting.</summary>
    public bool onlyReveal;

    public required MeshRenderer mesh;

    /// <summary>The picture without the key, and with it.</summary>
    public required Material matKunciHilang, matKunciMuncul;

    /// <summary>A painting hides no other objects, so the new ones are ignored.</summary>
    public void ModifyHiddenObjects(SceneObject[] newObjectsToHide) => ReplaceHidden(ref newObjectsToHide, newObjectsToHide);

    public void ClickKey(SceneObject curObject)
    {
        SFXManager.s.Play("Click");
        LootFlight.ToHero(curObject, () =>
        {
            SFXManager.s.Play("GrabItem");
            Creative1Manager.inst.isChestUnlocked = true;
        });
    }

    protected override void OnHide()
    {
        if (!onlyReveal)
            RES.ChangeMaterialIndex(mesh, PictureSlot, matKunciMuncul);
    }

    protected override void OnReveal()
    {
        // A hider also reports itself revealed when it is switched off or its scene unloads.
        if (onlyReveal || !Owner.ActiveInScene)
            return;

        onlyReveal = true;
        RES.ChangeMaterialIndex(mesh, PictureSlot, matKunciHilang);
        ReleaseKey(Owner.Child("PosKey"));
    }

    private void ReleaseKey(SceneObject place)
    {
        var key = Creative1Manager.inst.key[0].Copy(place).At(Vector3.Zero).Scaled(0);
        key.MoveTo(place.Position, PopSeconds);
        key.ScaleTo(1, PopSeconds);

        var clickable = key.GetInChildren<ClickableSprite>();
        clickable.curObject = key;
        clickable.onSpriteClickObject.Rebind(ClickKey);
    }
}
