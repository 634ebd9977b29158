using FOW;

namespace Gloamhall.Content.Characters;

/// <summary>A ghost, wired for the rules and the fog. Its root is a point on the floor.</summary>
internal static class GhostTemplate
{
    /// <summary>From the play camera, a point one unit up a puppet covers the floor this far behind its feet.</summary>
    private const float FloorBehindPerHeight = 1.2f;

    public static SceneObject Build(GhostKind kind)
    {
        var puppets = new GhostPuppets(kind.Name);
        var (lit, unlit, size) = (puppets.Lit().Off(), puppets.Unlit(), puppets.Build);
        var bar = kind.IsBoss ? HealthBars.Enemy().At(0, size.Height + 1.2f).Off() : null;
        var ghost = new SceneObject(kind.Name).Tagged("Enemy");

        // Players aim at the body they see, not at the floor under it, so light on either counts.
        var spot = new SceneObject("Spot").With(
            Cutouts.OnFloor("Shadow", size.Width, size.Width * 0.62f),
            new SceneObject("Body").As(out var body).At(0, 0, MathF.Min(size.Middle, 4) * FloorBehindPerHeight),
            EffectTemplates.Sizzle(size.Width / 2).As(out var sizzle).At(0, size.Middle * 0.57f, size.Middle * 0.82f),
            new SceneObject("Overhead").As(out var overhead).With(bar is null ? [] : [bar]));

        return ghost.With(
            lit, unlit, spot,
            new FogOfWarHider { SamplePoints = [ghost, spot, body] },
            new HiderAlphaDisablerFOW { ObjectsToHide = [ghost] },
            Brain(kind, sizzle).As(out var brain),
            new GhostStance { Ghost = brain, Forms = [lit, unlit], Spot = spot, Overhead = overhead, Radius = size.Width / 2 },
            new GhostLooks
            {
                Ghost = brain,
                Lit = lit.Get<AnimationController>(),
                Unlit = unlit.Get<AnimationController>(),
                Sizzle = sizzle.Get<ParticleEmitter>(),
                Bar = bar,
            });
    }

    private static DamageReciever Brain(GhostKind kind, SceneObject sizzle) => new()
    {
        health = kind.Health,
        damageAttack = kind.Bite,
        attackCooldown = kind.Cooldown,
        moveSpeed = kind.Speed,
        damageHit = sizzle,
    };
}
