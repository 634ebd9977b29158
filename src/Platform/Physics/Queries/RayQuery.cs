namespace Gloamhall.Platform.Physics;

/// <summary>What a ray may hit. It only ever hits the nearest front face: a collider that it starts in is ignored.</summary>
public readonly record struct RayQuery(LayerMask Mask, TriggerHits Triggers = TriggerHits.WorldDefault)
{
    public static implicit operator RayQuery(LayerMask mask) => new(mask);
}

public enum TriggerHits
{
    /// <summary>As <see cref="PhysicsWorld.QueriesHitTriggers"/> says.</summary>
    WorldDefault,
    Ignore,
    Include,
}
