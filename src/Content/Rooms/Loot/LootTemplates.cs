using FOW;
using static Gloamhall.Content.Effects.EffectParts;

namespace Gloamhall.Content.Rooms;

/// <summary>
/// The lamp's four pickups and the prize that ends a floor. Each item has a holder of its own, because every won fight takes
/// the items' parents out of their rooms; and of the item only a picture is ever hidden, because a room's set-up wires what
/// is active.
/// </summary>
internal static class LootTemplates
{
    public const string Prefix = "Loot/";

    /// <summary>The prize of the stair room.</summary>
    public const string Prize = Prefix + "Finish";

    private const string Shown = "Shown";

    /// <summary>Half as wide again as the picture: it is tapped in the middle of a fight.</summary>
    private const float TapRadius = 3.2f;

    private const float PrizeTapRadius = 7.5f;
    private const float PrizeLightRadius = 6;

    private static readonly Vector3 PrizePlace = new(0, 0, 4);

    public static void Register()
    {
        AddPickup("AngleLens", Palette.Amber, () => new ItemAngleLense { value = 12 });
        AddPickup("RadiusLens", Color.Hex("#6fc4ff"), () => new ItemRadiusLense { value = 3 });
        AddPickup("Battery", Color.Hex("#7fe86c"), () => new ItemBattery { value = 25 });
        AddPickup("Transistor", Color.Hex("#ff7a8c"), () => new ItemTransistor { value = 4 });
        AssetLibrary.AddTemplate(Prize, StairRoom);
    }

    private static void AddPickup(string name, Color light, Func<ItemBase> upgrade) =>
        AssetLibrary.AddTemplate(Prefix + name, () => Pickup(name, light, upgrade()));

    private static SceneObject Pickup(string name, Color light, ItemBase item)
    {
        item.icon = Finish.Load($"Loot/{name}");
        var looks = PickupLooks.Lit(item.icon, light);
        var glint = PickupLooks.Glint();
        var tappable = Tappable(item, looks, PickupLooks.Middle, TapRadius, "GrabItem").With(glint);
        tappable.Child(Shown).With(new RevealChime { Glint = glint.Children[0] });
        return Holder(name, tappable, looks, glint);
    }

    /// <summary>The stair room's whole content. The lamp may still be off here, so the prize is found by its own light.</summary>
    private static SceneObject StairRoom()
    {
        var looks = PrizeLooks.Key();
        var light = new SceneObject("Light").With(MansionFog.SteadyLight(PrizeLightRadius, opacity: 0.72f));
        var pedestal = PrizeLooks.Pedestal().With(light);
        var tappable = Tappable(new ItemFinish(), looks, PrizeLooks.Middle, PrizeTapRadius, "Win");
        return new SceneObject("Finish").With(Holder("Prize", tappable, looks, pedestal).At(PrizePlace).With(pedestal));
    }

    private static SceneObject Holder(string name, SceneObject tappable, params SceneObject[] pictures) =>
        new SceneObject(name).With(new WithinReach { Target = tappable.Get<Collider>(), Pictures = pictures }, tappable);

    private static SceneObject Tappable(ItemBase item, SceneObject looks, Vector3 middle, float radius, string sound)
    {
        var clickable = new ClickableSprite { eventID = "Loot", isLoot = true };
        clickable.onSpriteClick.Wire(_ => item.Apply());

        var tappable = new SceneObject("Item") { Layer = Layers.Clickable };
        return tappable.With(
            item,
            clickable,
            new SphereCollider { IsTrigger = true, Center = middle, Radius = radius },
            new FogOfWarHider(),
            new HiderChildrenFOW { ObjectsToHide = [tappable], hideNameObject = [Shown] },
            new PartingEffect { Effect = new(Sparkle), Offset = PickupLooks.Middle, Sound = sound },
            new SceneObject(Shown).With(looks).Off());
    }

    private static SceneObject Sparkle() => Emitter("Sparkle", new()
    {
        Sprite = EffectArt("Twinkle"),
        Order = 5,
        Color = Palette.Ivory,
        OtherColor = Palette.Amber,
        Duration = 0.8f,
        Burst = 14,
        Shape = EmitterShape.Shell(1),
        Speed = (12, 22),
        Drag = 5,
        Spin = (-160, 160),
        Life = (0.4f, 0.75f),
        Size = (1, 2),
        SizeOverLife = [1, 1, 0],
        AlphaOverLife = [1, 1],
    });
}
