namespace Gloamhall.Content.Rooms;

/// <summary>Leaves an effect and a sound behind when the rules switch its object off, instead of a bare gap.</summary>
internal sealed class PartingEffect : Component
{
    /// <summary>Its root's emitter says how long it lasts.</summary>
    public required Template Effect { get; init; }

    public required string Sound { get; init; }

    public Vector3 Offset { get; init; }

    protected override void OnDisabled()
    {
        // Destruction disables too, and so does the end of the scene.
        if (IsDestroyed || Owner.Scene is not { IsLoaded: true })
            return;

        var effect = Effect.Spawn(Owner.Position + Offset);
        effect.Destroy(effect.Get<ParticleEmitter>().Duration);
        SFXManager.s.Play(Sound);
    }
}
