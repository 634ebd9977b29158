namespace Gloamhall.Content.Characters;

/// <summary>Lets a lantern hang from the hand that carries it, and swing when the hand moves.</summary>
internal sealed class Dangle : Component
{
    private const float Stiffness = 70;
    private const float Damping = 6;
    private const float DegreesPerUnitMoved = 420;
    private const float WidestSwing = 40;

    // The spring would blow up over a long frame.
    private const float LongestStep = 1 / 30f;

    private float swing;
    private float swingSpeed;
    private float? lastX;

    /// <summary>The object whose y axis is up for the lantern.</summary>
    public required SceneObject Upright { get; init; }

    /// <summary>After the limb solver has placed the hand.</summary>
    protected override UpdateOrder UpdateOrder => UpdateOrder.Last;

    protected override void LateUpdate()
    {
        if (Owner.Parent is not { } hand)
            return;

        float x = Upright.ToLocal(hand.Position).X;
        float step = MathF.Min(Clock.DeltaTime, LongestStep);
        swingSpeed -= (x - (lastX ?? x)) * DegreesPerUnitMoved + (swing * Stiffness + swingSpeed * Damping) * step;
        swing = Math.Clamp(swing + swingSpeed * step, -WidestSwing, WidestSwing);
        lastX = x;

        var up = hand.ToLocal(hand.Position + Upright.Up);
        Owner.LocalRotation = Rotations.Euler(0, 0, float.RadiansToDegrees(MathF.Atan2(-up.X, up.Y)) + swing);
    }
}
