namespace Gloamhall.Content.Characters;

/// <summary>
/// The shaft of light in the air, from the lantern to where the cone ends. The parent faces the camera, and the picture is a
/// wedge one unit long and wide.
/// </summary>
internal sealed class LampBeam : Component
{
    private const float WidestDegrees = 80;

    /// <summary>The picture fades out well before its end, so it is drawn longer than the light it stands for.</summary>
    private const float Overshoot = 1.25f;

    public required lampLighter Lamp { get; init; }

    public required SceneObject Flame { get; init; }

    public required SpriteRenderer Picture { get; init; }

    /// <summary>After the lamp has aimed and the arm has followed.</summary>
    protected override UpdateOrder UpdateOrder => UpdateOrder.Last;

    protected override void LateUpdate()
    {
        var light = Lamp.revealer;
        Picture.Enabled = light.Enabled && light.ViewRadius > 0;
        if (!Picture.Enabled || Owner.Parent is not { } plane)
            return;

        var sight = new Ray(light.Owner.Position, light.Owner.Forward);
        float reach = light.ViewRadius + light.SoftenDistance;
        if (PhysicsWorld.Main.Raycast(sight, reach, light.ObstacleMask, out var obstacle))
            reach = obstacle.Distance;

        var from = plane.ToLocal(Flame.Position);
        var along = (plane.ToLocal(sight.At(reach)) - from).AsVector2() * Overshoot;
        float spread = 2 * MathF.Tan(float.DegreesToRadians(MathF.Min(light.ViewAngle, WidestDegrees) / 2));
        Owner.At(from).Turned(0, 0, float.RadiansToDegrees(MathF.Atan2(along.Y, along.X)))
            .Scaled(along.Length(), along.Length() * spread, 1);
        Picture.Color = Color.White.WithAlpha(light.Opacity);
    }
}
