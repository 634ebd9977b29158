namespace Gloamhall.Content.Characters;

/// <summary>Shows what the lamp is doing: points the arm, flares the flame, marks the aim, and warns of a low battery.</summary>
internal sealed class LampLooks : Component
{
    private const float LowCharge = 0.25f;
    private const float MarkerSize = 3.6f;
    private const float MarkerSpin = 70;
    private const float GlowAtRest = 3.6f, GlowAtFullBeam = 7.5f;
    private const float RaisesPerSecond = 9;

    /// <summary>Radians. Any steeper, and the lantern would hide her face or drag on the floor.</summary>
    private const float LowestAim = -0.45f, HighestAim = 0.6f;

    /// <summary>A little short of straight, so the elbow keeps a bend.</summary>
    private const float ArmReach = (HeroPuppets.UpperArm + HeroPuppets.Forearm) * 0.98f;

    /// <summary>From 0 at rest to 1 while aiming.</summary>
    private float raised;

    private bool warned;

    public required lampLighter Lamp { get; init; }

    public required SceneObject Glow { get; init; }

    public required SceneObject Marker { get; init; }

    protected override void LateUpdate()
    {
        bool aiming = Lamp.Enabled && Lamp.revealer.Enabled;
        bool low = Lamp.batteryLife < Lamp.maxBatteryLife * LowCharge;
        raised = Math.Clamp(raised + (aiming ? 1 : -1) * RaisesPerSecond * Clock.DeltaTime, 0, 1);

        if (aiming)
            PointArm(Lamp.armSolver);
        Glow.Scaled(float.Lerp(GlowAtRest, GlowAtFullBeam * Lamp.revealer.Opacity * (low ? Sputter() : 1), raised));
        Marker.Scaled(MarkerSize * raised).Turned(90, (float)(Clock.Time * MarkerSpin % 360), 0);
        Marker.SetActive(raised > 0);

        if (aiming && low && !warned)
            SFXManager.s.Play("LowBattery");
        warned = low && (warned || aiming);
    }

    private static float Sputter() => 0.7f + 0.3f * (float)(Math.Sin(Clock.Time * 31) * Math.Sin(Clock.Time * 13));

    /// <summary>The puppet is flipped toward the marker, so only the slope of the aim is left to show.</summary>
    private void PointArm(LimbSolver arm)
    {
        var aim = Marker.Position - Owner.Position;
        float slope = Math.Clamp(MathF.Atan2(aim.Z, MathF.Abs(aim.X)) / 2, LowestAim, HighestAim);
        arm.Target.LocalPosition = arm.Upper.LocalPosition + new Vector3(MathF.Cos(slope), MathF.Sin(slope), 0) * ArmReach;
    }
}
