/*
 * Builds the visible side of attacks and spells: slashes, glints, flames, missiles, spell marks
 * and portals. Each method returns a new object, and nothing here removes it, so its user must
 * place it and clear it away. The particle effects go through InFrontOfAll, which puts them above
 * ghosts, hero and orbs. Comet loops for as long as it exists, while the other emitters run out by
 * themselves.
 */
using static Gloamhall.Content.Effects.EffectParts;
using static Gloamhall.Content.Effects.StageOrder;

namespace Gloamhall.Content.Fighters;

/// <summary>The flashes and glows of fighters' attacks and spells.</summary>
internal static class FighterEffects
{
    /// <summary>
    /// The arc is a plain sprite with no lifetime, so it shows until its object is hidden or
    /// removed, whereas the sparks are gone within 0.6 s. The sparks sit beside the arc and not
    /// under it, so its scale of 5 does not multiply their offset of 2.
    /// </summary>
    public static SceneObject Slash() => new SceneObject("Slash").With(
        new SceneObject("Arc").Scaled(5).With(new SpriteRenderer { Sprite = EffectArt("Slash"), Order = InFront }),
        Sparks("Sparks", Palette.Glow).At(2, 0));

    /// <summary>
    /// Runs on real time because attacks slow the game around their hit. At a quarter of the speed,
    /// its 0.6 s would otherwise drag on for 2.4 s.
    /// </summary>
    public static SceneObject CriticalGlint() => InFrontOfAll("Critical", new()
    {
        Sprite = EffectArt("Twinkle"),
        Additive = true,
        RealTime = true,
        Color = Palette.Glow,
        Burst = 1,
        Life = 0.6f,
        Speed = 0,
        Size = 6,
        Spin = 120,
        SizeOverLife = [0, 1, 0.7f, 0],
    });

    /// <summary>
    /// Burns well past the 0.9 s rage clip: new flames appear for 2.4 s and live up to 0.6 s more,
    /// so removing it before 3 s cuts the last ones off.
    /// </summary>
    public static SceneObject RageFlames() => InFrontOfAll("Rage", new()
    {
        Sprite = EffectArt("Ember"),
        Additive = true,
        Color = Palette.Harm,
        OtherColor = Palette.Amber,
        Duration = 2.4f,
        Rate = 40,
        Shape = EmitterShape.Cone(8, 1.8f),
        Speed = (6, 10),
        Life = (0.4f, 0.6f),
        Size = (1, 1.8f),
        SizeOverLife = [0.5f, 1, 0],
    });

    /// <summary>A glowing ball that sheds sparks behind it.</summary>
    public static SceneObject Comet(string name, Color color) => InFrontOfAll(name, new()
    {
        Sprite = EffectArt("Ember"),
        Additive = true,
        Color = color,
        OtherColor = Palette.Ivory,
        Loops = true,
        WorldSpace = true,
        Rate = 70,
        Shape = EmitterShape.Sphere(0.4f),
        Speed = (0, 2),
        Life = (0.2f, 0.35f),
        Size = (0.7f, 1.3f),
        SizeOverLife = [1, 0],
    }).With(
        InFrontOfAll("Halo", new()
        {
            Sprite = EffectArt("Glow"),
            Additive = true,
            Color = color,
            Loops = true,
            Burst = 1,
            Rate = 15,
            Life = 0.2f,
            Speed = 0,
            Size = 4,
        }));

    /// <summary>
    /// The stars are not additive, so they keep their colour over a bright background. They never
    /// fade but shrink to nothing, which is why the last size is 0.
    /// </summary>
    public static SceneObject Sparks(string name, Color color) => InFrontOfAll(name, new()
    {
        Sprite = EffectArt("Star"),
        Color = color,
        OtherColor = Palette.Ivory,
        Burst = 10,
        Shape = EmitterShape.Shell(0.5f),
        Speed = (8, 16),
        Drag = 5,
        Life = (0.35f, 0.6f),
        Size = (0.7f, 1.3f),
        Spin = (-240, 240),
        SizeOverLife = [1, 1, 0],
    });

    /// <summary>A ring of runes that warns where a spell is about to strike.</summary>
    public static SceneObject RuneMark(Color color) => InFrontOfAll("RuneMark", new()
    {
        Sprite = EffectArt("Runes"),
        Additive = true,
        Facing = ParticleFacing.Ground,
        Color = color,
        Burst = 1,
        Life = 0.7f,
        Speed = 0,
        Drift = new(0, 1, 0),
        Size = 8,
        Spin = 120,
        SizeOverLife = [1.2f, 1, 0.8f],
    });

    /// <summary>
    /// All 20 twinkles leave at once. The narrow cone and the wide range of speeds, 10 to 26, pull
    /// them apart into a column, with the slow ones near the ground and the fast ones at the top.
    /// </summary>
    public static SceneObject Geyser(Color color) => InFrontOfAll("Geyser", new()
    {
        Sprite = EffectArt("Twinkle"),
        Additive = true,
        Color = color,
        OtherColor = Palette.Ivory,
        Burst = 20,
        Shape = EmitterShape.Cone(14, 1.8f),
        Speed = (10, 26),
        Drag = 3,
        Life = (0.4f, 0.7f),
        Size = (1, 2),
        SizeOverLife = [1, 1, 0],
    });

    /// <summary>
    /// Made of sprites and not particles, so it stays open until it is removed. It sets no draw
    /// order and bypasses InFrontOfAll. Only the runes turn, once every 4 s.
    /// </summary>
    public static SceneObject Portal() => new SceneObject("Portal").With(
        new SceneObject("Runes").With(
            new SpriteRenderer { Sprite = EffectArt("Runes"), Material = Material.SpriteAdditive, Color = Palette.Mint },
            new Spin { DegreesPerSecond = 90 }),
        new SceneObject("Glow").With(
            new SpriteRenderer { Sprite = EffectArt("Glow"), Material = Material.SpriteAdditive, Color = Palette.Violet }));

    /// <summary>
    /// Changes the emitter it is given, so each caller must pass a new one.
    /// </summary>
    private static SceneObject InFrontOfAll(string name, ParticleEmitter emitter)
    {
        // Replaces any order set by the caller; an effect that belongs at another depth has to
        // call Emitter directly.
        emitter.Order = InFront;
        return Emitter(name, emitter);
    }
}
