namespace Gloamhall.Content.Effects;

/// <summary>What every effect is made of, in a fight, on a prop or on Home.</summary>
internal static class EffectParts
{
    public static Sprite EffectArt(string name) => Sprite.Load($"Art/Effects/{name}");

    public static SceneObject Emitter(string name, ParticleEmitter emitter) => new SceneObject(name).With(emitter);
}
