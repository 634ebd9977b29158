namespace Gloamhall.Content.Characters;

/// <summary>Acts out a ghost's fight: it looms up, pops into the light, sizzles, and winds up its bite in either form.</summary>
internal sealed class GhostLooks : Component
{
    /// <summary>How much shows of a ghost whose fight has not begun.</summary>
    private const float Lurking = 0.16f;

    private const float LoomSeconds = 0.5f;

    /// <summary>A ghost at the rim of the beam flickers in and out; it is a surprise only after this long in the dark.</summary>
    private const float SurpriseSeconds = 0.7f;

    private float presence = Lurking;
    private List<SpriteRenderer> sprites = [];
    private bool hunting;
    private bool wasLit;
    private int fullHealth;
    private int lastHealth;
    private double biteBegan = double.NegativeInfinity;
    private double lastLit = double.NegativeInfinity;

    public required DamageReciever Ghost { get; init; }

    public required AnimationController Lit { get; init; }

    public required AnimationController Unlit { get; init; }

    public required ParticleEmitter Sizzle { get; init; }

    /// <summary>A boss's health bar, switched off until its fight.</summary>
    public SceneObject? Bar { get; init; }

    private float BiteProgress => (float)(Clock.Time - biteBegan) / GhostClips.BiteSeconds;

    private AnimationController Form => wasLit ? Lit : Unlit;

    protected override void Wake()
    {
        // A shape in the dark need not move until its fight, and a floor holds dozens of them.
        Unlit.Enabled = false;
        sprites = Owner.GetAllInChildren<SpriteRenderer>(includeInactive: true);
        Ghost.BiteBegan += WindUp;
    }

    protected override void LateUpdate()
    {
        if (Ghost.move && !hunting)
            BeginHunt();
        Loom();
        if (Ghost.isDie)
            return;

        if (Lit.Owner.ActiveSelf != wasLit)
            ChangeForm();
        if (wasLit)
            lastLit = Clock.Time;
        if (hunting && Ghost.health < lastHealth)
            Burn();
    }

    private void BeginHunt()
    {
        hunting = true;
        fullHealth = lastHealth = Ghost.health;
        Unlit.Enabled = true;
        Unlit.PlayFrom("Idle", Rng.Looks.NextSingle());
        Bar?.SetActive(true);
        Bar?.GetInChildren<HealthBar>().Initialize(fullHealth, 0);
    }

    /// <summary>Written every frame until the ghost is fully there, which also undoes the grey of the room's tint.</summary>
    private void Loom()
    {
        if (presence >= 1)
            return;

        if (hunting)
            presence = MathF.Min(presence + Clock.DeltaTime / LoomSeconds, 1);
        foreach (var sprite in sprites)
            sprite.Color = Color.White.WithAlpha(presence);
    }

    private void ChangeForm()
    {
        wasLit = !wasLit;
        bool surprise = hunting && wasLit && Clock.Time - lastLit > SurpriseSeconds;
        if (surprise)
            SFXManager.s.Play("Reveal");

        if (BiteProgress < 1)
            Form.PlayFrom("Attack", BiteProgress);
        else
            Form.Play(surprise ? "Appear" : "Idle");
    }

    /// <summary>The rules play the bite on the lit form alone, and a bite out of the dark needs its warning most.</summary>
    private void WindUp()
    {
        biteBegan = Clock.Time;
        Unlit.Play("Attack");
    }

    private void Burn()
    {
        lastHealth = Ghost.health;
        Sizzle.Play();
        Bar?.GetInChildren<HealthBar>().UpdateHealth(Ghost.health, fullHealth, 0, 0);

        // A burn does not stop a bite, so it must not hide the warning either.
        if (BiteProgress >= 1 && Form.CurrentState != "Appear")
            Form.Play("Burn");
    }
}
