using static Gloamhall.Content.Rooms.Stagecraft;

namespace Gloamhall.Content.Filming;

/// <summary>What is tapped in the scripted scene. It has no movement controls, so all of it answers to the lamp's tap.</summary>
internal static class StageProps
{
    private const float ChestScale = 0.85f;

    /// <summary>Any light frees the painting's key, so this one ends well short of the easel.</summary>
    private const float ChestLightRadius = 3.5f;

    public static SceneObject Arrow(Direction way)
    {
        var arrow = DoorArrow.Build().OnLayer(Layers.Clickable);
        arrow.LocalRotation = way.ArrowRotation;
        arrow.Get<ClickableSprite>().itsKey = true;
        return arrow;
    }

    /// <summary>On a red seal, because gold would be lost against the arrow.</summary>
    public static SceneObject Padlock() => Figure("Padlock", new SceneObject("Seal").With(
        new Sway { Degrees = 9, Period = 1.3f },
        Sized("Art/Ui/RoundRed", 4.2f, order: 0),
        Sized("Art/Icons/Lock", 2.8f, order: 1).At(0, 0.2f))).At(0, 2, -3);

    public static SceneObject Key()
    {
        var looks = PickupLooks.Lit(Finish.Load("Loot/ChestKey"), Palette.Amber);
        return Tappable("Key", new SphereCollider { IsTrigger = true, Center = PickupLooks.Middle, Radius = 3.6f }).With(looks);
    }

    public static SceneObject Chest() =>
        Tappable("LockedChest", new BoxCollider { IsTrigger = true, Center = new(0, 3, 0), Size = new(8, 6, 6) }).With(
            TreasureChest.Locked().Scaled(ChestScale),
            new SceneObject("Light").With(MansionFog.SteadyLight(ChestLightRadius)));

    /// <summary>Marks the chest once it can be opened.</summary>
    public static SceneObject Beckoning() =>
        new SceneObject("Beckoning").With(PickupLooks.Beckoning(15, Palette.Glow), Motes(3.5f, 9, Palette.Amber).At(0, 3, -1));

    private static SceneObject Sized(string art, float width, int order)
    {
        var sprite = Sprite.Load(art);
        return Part("Picture", sprite, order).Scaled(width / sprite.Bounds.Width);
    }

    private static SceneObject Tappable(string name, Collider target) =>
        new SceneObject(name).OnLayer(Layers.Clickable).With(target, new ClickableSprite { itsKey = true });
}
