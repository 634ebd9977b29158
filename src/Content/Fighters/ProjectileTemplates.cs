/*
 * Registers four projectiles by name and builds each from a picture or comet and the components
 * that drive it. Flame and wisp share the small trigger from Tip and burst into sparks from
 * Impact, while the beam is one long box and the teacup a rigid body with a time limit.
 */
namespace Gloamhall.Content.Fighters;

/// <summary>What fighters and weapon perks shoot.</summary>
internal static class ProjectileTemplates
{
    /// <summary>
    /// The slime's attack range is this same constant, so a longer beam also lets it attack from
    /// further off.
    /// </summary>
    public const float BeamLength = 12;

    /// <summary>A projectile spends itself on whatever it touches, so it must not notice the floor or loot.</summary>
    private static readonly LayerMask UnitsAndWalls = LayerMask.Of(Layers.Default, Layers.Obstacle);

    public static void Register()
    {
        AssetLibrary.AddTemplate("Projectiles/Flame", Flame);
        AssetLibrary.AddTemplate("Projectiles/Wisp", Wisp);
        AssetLibrary.AddTemplate("Projectiles/Beam", Beam);
        AssetLibrary.AddTemplate("Projectiles/Teacup", Teacup);
    }

    private static SceneObject Flame() => FighterEffects.Comet("Flame", Palette.Amber).With(
        Tip(),
        new ProjectileForward { speed = 0.5f, destroyEffect = Impact(Palette.Amber) });

    private static SceneObject Wisp() => FighterEffects.Comet("Wisp", Palette.Mint).With(
        Tip(),
        new ProjectileCircling { speed = 180, destroyEffect = Impact(Palette.Mint) });

    /// <summary>
    /// The box is centred at 12 / 2 = 6, so it reaches from 0 to 12 ahead of the pivot. Its mask
    /// leaves out obstacles, unlike the one in Tip.
    /// </summary>
    private static SceneObject Beam() => FighterEffects.Comet("Beam", Palette.Mint).With(
        new BoxCollider
        {
            IsTrigger = true,
            ContactMask = LayerMask.Of(Layers.Default),
            Center = new(0, 0, BeamLength / 2),
            Size = new(1, 1, BeamLength),
        },
        new ProjectileStatic { scale = 1 },
        new SceneObject("Ray").Turned(90, -90, 0).With(
            new SpriteRenderer { Sprite = Sprite.Load("Art/Fighters/Beam") }));

    private static SceneObject Teacup() => new SceneObject("Teacup").With(
        new RigidBody(),
        new Expires { Seconds = 4 },
        new SceneObject("Cup").Scaled(1.6f).With(
            new SpriteRenderer { Sprite = Sprite.Load("Art/Icons/Teacup") }, new LookAtCamera()));

    private static SphereCollider Tip() => new() { IsTrigger = true, ContactMask = UnitsAndWalls, Radius = 0.5f };

    private static Template Impact(Color color) => new(() => FighterEffects.Sparks("Impact", color));
}
