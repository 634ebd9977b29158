namespace Gloamhall.Content.Home;

/// <summary>Lets a glow waver as a candle does. Two swings out of step with each other never quite repeat.</summary>
internal sealed class Candleflame : Component
{
    private Color full;
    private float headStart;

    private SpriteRenderer Glow => Owner.Get<SpriteRenderer>();

    protected override void Wake()
    {
        (full, headStart) = (Glow.Color, Rng.Looks.Range(0, 100));
    }

    protected override void Update()
    {
        double time = Clock.RealTime + headStart;
        float strength = (float)(0.7 + 0.2 * Math.Sin(time * 1.7) + 0.1 * Math.Sin(time * 9.3));
        Glow.Color = full.WithAlpha(full.A * strength);
    }
}
