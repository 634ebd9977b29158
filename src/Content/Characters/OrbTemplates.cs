/*
 * Registers the hero's companions as templates under "Orbs/". Register hands each orb's look and
 * stats to Add, which stores a factory; when that factory runs, it builds a root with the
 * behaviours and a "Figure" child with the trail, the picture and the halo. Bobbing finds "Figure"
 * and "Body" by name, so a part renamed in Add must be renamed there too.
 */
using static Gloamhall.Content.Effects.EffectParts;
using static Gloamhall.Platform.Animation.Channel;

namespace Gloamhall.Content.Characters;

/// <summary>The three small companions that trail the hero.</summary>
internal static class OrbTemplates
{
    /// <summary>Units a second: just enough to keep up with a move from room to room.</summary>
    private const float FollowSpeed = 42;

    /// <summary>
    /// The unequal bob times keep the three from rising and falling in step.
    /// </summary>
    public static void Register()
    {
        Add("Fire", Palette.Amber, bobSeconds: 1.3f, () => new() { attackDamage = 8 });
        Add("Ice", Color.Hex("#9fdcff"), bobSeconds: 1.9f, () => new() { attackDamage = 6 });
        Add("Elemental", Palette.Glow, bobSeconds: 1.6f, () => new() { petType = PetUnit.PetType.Healer, heal = 10 });
    }

    /// <summary>
    /// The name serves as template key, object name and picture name within Art/Orbs, so all three
    /// change together. The pet comes as a function because every orb built needs a PetUnit of its
    /// own.
    /// </summary>
    private static void Add(string name, Color light, float bobSeconds, Func<PetUnit> pet) =>
        AssetLibrary.AddTemplate($"Orbs/{name}", () => new SceneObject(name).With(
            pet(),
            new FollowSmooth { speed = FollowSpeed },
            new LookAtCamera(),
            new SpriteGroup { Order = StageOrder.Orbs },
            new AnimationController { Graph = Bobbing(bobSeconds) },
            new SceneObject("Figure").Scaled(0.85f).With(
                Trail(light),
                new Cutouts("Art/Orbs", Material.Sprite).Part("Body", 1, name),
                new SceneObject("Halo").Scaled(4.2f).With(new SpriteRenderer
                {
                    Sprite = EffectArt("Glow"),
                    Material = Material.SpriteAdditive,
                    Color = light.WithAlpha(0.55f),
                }))));

    /// <summary>
    /// Times in the clip are fractions of its length: the figure overshoots to 1.3 at 0.6 of 0.35
    /// s, or 0.21 s, then settles before Idle takes over.
    /// </summary>
    private static AnimationGraph Bobbing(float seconds) => new AnimationGraph()
        .State("Appear", AnimationClip.Once(0.35f).Scale("Figure", (0, 0), (0.6f, 1.3f), (1, 1)), then: "Idle")
        .State("Idle", AnimationClip.Loop(seconds)
            .Sway("Figure", Y, 0.3f)
            .Sway("Body", Roll, 7, lag: 0.25f)
            .Sway("Body", ScaleY, 0.05f, cycles: 2));

    /// <summary>
    /// World space leaves the twinkles where they were shed, so they string out behind a moving
    /// orb. At 9 a second, each living 0.5 to 0.8 s, about six show at once.
    /// </summary>
    private static SceneObject Trail(Color light) => Emitter("Trail", new()
    {
        Sprite = EffectArt("Twinkle"),
        Additive = true,
        Color = light,
        Loops = true,
        WorldSpace = true,
        Rate = 9,
        Shape = EmitterShape.Sphere(0.8f),
        Speed = 0.4f,
        Gravity = 3,
        Life = (0.5f, 0.8f),
        Size = (0.5f, 0.9f),
        SizeOverLife = [0, 1, 0],
    });
}
