using FOW;

namespace Gloamhall.Game.Mansion;

/// <summary>
/// Something in a room that can be tapped: an arrow, loot, a key. Its object needs a collider. A press reaches it
/// directly while the arrows are up, and through the lamp's tap at any time once it has been revealed.
/// </summary>
public sealed class ClickableSprite : Component, IPressable
{
    /// <summary>The lamp's tap takes it whether it has been revealed or not.</summary>
    public bool itsKey;

    /// <summary>
    /// The lamp's tap takes it once the fog has revealed it, so it lies under a <see cref="HiderChildrenFOW"/>. A door arrow
    /// is not loot: it is pressed directly, and nothing hides it.
    /// </summary>
    public bool isLoot;

    /// <summary>What <see cref="onSpriteClick"/> is raised with. It is not raised while this is empty.</summary>
    public string eventID = "";

    public SpriteClickEvent onSpriteClick = new();

    /// <summary>What <see cref="onSpriteClickObject"/> is raised with. It is not raised without one.</summary>
    public SceneObject? curObject;

    public SpriteClickEventObject onSpriteClickObject = new();

    private HiderChildrenFOW? hider;

    internal static bool PointerIsOverUi => EventSystem.Current is { IsPointerOverUi: true };

    public void OnPressed()
    {
        if (!ControlMovement.inst.IsLive() || PointerIsOverUi)
            return;

        Log.Info($"ClickableSprite: OnMouseDown {eventID}");
        RaiseEvents();
    }

    /// <summary>The lamp's tap. Loot that it takes keeps the lamp busy until the pickup is over.</summary>
    public void TriggerClick()
    {
        bool takesLoot = isLoot && !itsKey && hider is { isAlreadyReveal: true };
        if (!takesLoot)
            lampLighter.ReleaseLoot();
        if (itsKey || takesLoot)
            RaiseEvents();
    }

    protected override void Start()
    {
        if (!isLoot)
            return;

        hider = Owner.FindInParents<HiderChildrenFOW>();
        if (hider is null)
            Log.Warning($"ClickableSprite: no HiderChildrenFOW was found in the parents of the loot {Owner.Name}");
    }

    private void RaiseEvents()
    {
        if (eventID != "")
            onSpriteClick.Raise(eventID);
        if (curObject.IsLive())
            onSpriteClickObject.Raise(curObject);
    }

    public sealed class SpriteClickEvent : Signal<string>;

    public sealed class SpriteClickEventObject : Signal<SceneObject>;
}
