namespace Gloamhall.Content.Characters;

/// <summary>Acts out what the rules do to the hero without telling her puppet: bites, death, and being slid about.</summary>
internal sealed class HeroLooks : Component
{
    /// <summary>Units a second. Slower is the tail of an ease, and faster than any walk is a portal.</summary>
    private const float SlowestWalk = 2.5f, FastestWalk = 120;

    private static readonly ShakeSettings BiteShake = new(Duration: 0.22f, Strength: 0.45f);

    private Unit? hero;
    private int lastHealth;
    private Vector3 lastPosition;

    public required ParticleEmitter Ouch { get; init; }

    protected override void Start()
    {
        hero = Owner.Get<Unit>();
        lastPosition = Owner.Position;
    }

    protected override void LateUpdate()
    {
        if (hero is not { Enabled: true, unitAnimator: { } puppet })
            return;

        if (hero.currentHealth < lastHealth)
            Flinch(puppet);
        lastHealth = hero.currentHealth;

        if (!hero.isAlive && !puppet.CurrentState.StartsWith("Die", StringComparison.Ordinal))
            Fall(puppet);

        if (Clock.DeltaTime > 0)
            FollowMotion(puppet);
    }

    private static void Fall(AnimationController puppet)
    {
        puppet.CrossFade("Die0", 0.05f);
        SFXManager.s.Play("Lose");
    }

    private void Flinch(AnimationController puppet)
    {
        puppet.Play("Hit0");
        Ouch.Play();
        CameraShake.Play(BiteShake);
    }

    private void FollowMotion(AnimationController puppet)
    {
        var velocity = (Owner.Position - lastPosition) / Clock.DeltaTime;
        lastPosition = Owner.Position;

        bool walking = velocity.Length() is > SlowestWalk and < FastestWalk;
        puppet.SetBool(HeroClips.Sliding, walking);
        if (walking && MathF.Abs(velocity.X) > SlowestWalk)
            RES.RotatePlayer2D(velocity.X < 0, Owner);
    }
}
