namespace Gloamhall.Platform.Particles;

/// <summary>The emitters with work to do. The rest are neither moved on nor shown to cameras, and so cost nothing.</summary>
internal static class PlayingEmitters
{
    private static readonly ActiveSet<ParticleEmitter> emitters = new();

    public static void Add(ParticleEmitter emitter)
    {
        emitters.Add(emitter);
        Renderer.Active.Add(emitter);
    }

    public static void Remove(ParticleEmitter emitter)
    {
        emitters.Remove(emitter);
        Renderer.Active.Remove(emitter);
    }

    public static void Advance()
    {
        foreach (var emitter in emitters)
        {
            emitter.Advance(emitter.RealTime ? Clock.RealDeltaTime : Clock.DeltaTime);
            if (!emitter.IsPlaying)
                Remove(emitter);
        }
    }
}
