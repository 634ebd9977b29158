using static Gloamhall.Content.Effects.EffectParts;
using static Gloamhall.Content.Effects.StageOrder;

namespace Gloamhall.Content.Effects;

/// <summary>The one-off effects that the rules spawn. Each is built for the scale that the rules give it.</summary>
internal static partial class EffectTemplates
{
    public const string Prefix = "Effects/";

    public static void Register()
    {
        AssetLibrary.AddTemplate(Prefix + "Spawn0", SummoningCircle);
        AssetLibrary.AddTemplate(Prefix + "Spawn1", ColumnOfLight);
        AssetLibrary.AddTemplate(Prefix + "Spawn2", Arrival);
        AssetLibrary.AddTemplate(Prefix + "GiveBuff", Blessing);
        AssetLibrary.AddTemplate(Prefix + "Puff", Puff);
        AssetLibrary.AddTemplate(Prefix + "Hit", Hit);
        AssetLibrary.AddTemplate(Prefix + "Explosion", Explosion);
    }

    /// <summary>
    /// The rules remove an effect after its <paramref name="seconds"/>, so they must be enough for every layer to die away.
    /// </summary>
    private static SceneObject Effect(string name, float seconds, params SceneObject[] layers) =>
        new SceneObject(name).With(new StaysLevel(), new ParticleEmitter { Duration = seconds }).With(layers);

    /// <summary>For an effect so bright or so large that it would hide the hero.</summary>
    private static SceneObject BehindHero(this SceneObject effect) => effect.With(new SpriteGroup { Order = OverGhosts });

    private static SceneObject Flash(float size, Color color, float seconds = 0.25f) => Emitter("Flash", new()
    {
        Sprite = EffectArt("Glow"),
        Additive = true,
        Order = InFront + 1,
        Color = color,
        Burst = 1,
        Life = seconds,
        Speed = 0,
        Size = size,
        SizeOverLife = [0.6f, 1, 1],
        AlphaOverLife = [1, 0.6f, 0],
    });

    private static SceneObject Ripple(float size, Color color, ParticleFacing facing) => Emitter("Ripple", new()
    {
        Sprite = EffectArt("Ring"),
        Additive = true,
        Facing = facing,
        Color = color,
        Order = facing == ParticleFacing.Ground ? Underfoot : InFront,
        Burst = 1,
        Life = 0.4f,
        Speed = 0,
        Size = size,
        SizeOverLife = [0.2f, 0.7f, 0.92f, 1],
        AlphaOverLife = [1, 0.7f, 0],
    });

    /// <summary>A burst of stars that fly about as far as <paramref name="reach"/>.</summary>
    private static SceneObject Stars(int count, float reach, Color color, Color other) => Emitter("Stars", new()
    {
        Sprite = EffectArt("Twinkle"),
        Order = InFront + 2,
        Color = color,
        OtherColor = other,
        Burst = count,
        Shape = EmitterShape.Shell(reach * 0.1f),
        Speed = (reach * 3, reach * 6),
        Drag = 5,
        Life = (0.4f, 0.75f),
        Size = (reach * 0.2f, reach * 0.4f),
        Spin = (-160, 160),
        SizeOverLife = [1, 1, 0],
        AlphaOverLife = [1, 1],
    });
}
