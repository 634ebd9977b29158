/*
 * Simulates a fixed set of paper scraps and paints them itself. Enabling deals all of them anew,
 * Update moves them and sends fallen ones back to the top, and Paint only reads their state.
 * Positions are relative to the centre of the box.
 */
namespace Gloamhall.Content.Hud;

/// <summary>Two fountains of paper from the sides of its box, and then a gentle fall for as long as it is shown.</summary>
internal sealed class Confetti : Graphic
{
    private const int Count = 90;
    private const float Gravity = 1100;

    /// <summary>Per second. With the gravity it sets how fast a scrap drifts down.</summary>
    private const float Drag = 3.2f;

    private static readonly Color[] Colors =
        [Palette.Amber, Palette.Glow, Palette.Mint, Palette.Harm, Theme.Lilac, Palette.Ivory];

    private readonly Scrap[] scraps = new Scrap[Count];
    private readonly Sprite paper = Sprite.Load("Art/Hud/Confetti");

    protected override void OnEnabled()
    {
        var dice = Rng.Looks;
        for (int i = 0; i < Count; i++)
        {
            // Even scraps start at the left edge and odd ones at the right, and the minus sign
            // below throws both inwards.
            float side = i % 2 == 0 ? -1 : 1;
            scraps[i] = new Scrap
            {
                Place = new(side * Box.Size.X / 2, -200),
                Velocity = new(-side * dice.Range(200, 2600), dice.Range(1200, 5600)),
                Angle = dice.Range(0, MathF.Tau),
                Spin = dice.Range(2, 6) * side,
                Size = dice.Range(8, 14),
            };
        }
    }

    protected override void Update()
    {
        float seconds = Clock.RealDeltaTime;
        // Scrap is a struct, so the loop needs a reference; a copy would lose the movement.
        foreach (ref var scrap in scraps.AsSpan())
        {
            // Drag cancels gravity at 1100 / 3.2, so a scrap settles at about 344 units per second
            // downwards, whatever speed it was launched with.
            scrap.Velocity += (new Vector2(0, -Gravity) - scrap.Velocity * Drag) * seconds;
            scrap.Place += (scrap.Velocity + new Vector2(70 * MathF.Sin(scrap.Angle), 0)) * seconds;
            scrap.Angle += scrap.Spin * seconds;
            // Only the place changes, so a recycled scrap keeps its settled speed. The random
            // height above the box spreads out the returns.
            if (scrap.Place.Y < Box.Rect.Y - 2 * scrap.Size)
                scrap.Place = new(Rng.Looks.Range(Box.Rect.X, Box.Rect.Right), Box.Rect.Top + Rng.Looks.Range(30, Box.Size.Y));
        }
    }

    protected override void Paint(IPainter painter, Color tint)
    {
        for (int i = 0; i < Count; i++)
        {
            var scrap = scraps[i];
            var (sin, cos) = MathF.SinCos(scrap.Angle);

            // Its length swings through zero, which reads as tumbling.
            float length = 1.5f * scrap.Size * MathF.Cos(scrap.Angle * 1.7f);
            var (across, along) = (new Vector3(cos, sin, 0) * scrap.Size, new Vector3(-sin, cos, 0) * length);
            // Halving the index gives each left and right pair one colour, so both fountains show
            // the full set. Without it the left one would get only every other colour.
            painter.DrawCentered(paper, new(scrap.Place, 0), across, along, Colors[i / 2 % Colors.Length] * tint);
        }
    }

    private struct Scrap
    {
        public Vector2 Place, Velocity;
        public float Angle, Spin, Size;
    }
}
