namespace Gloamhall.Platform.Cameras;

/// <summary>
/// Sits on the real camera and keeps it at the live virtual camera, gliding over when another becomes live. The first view of a
/// scene is a cut. It runs on game time, so a pause holds a blend.
/// </summary>
public sealed class CameraDirector : Component
{
    private float usualFieldOfView;
    private VirtualCamera? live;
    private Shot shown;
    private Shot blendStart;
    private float blendTimeLeft;

    public float BlendSeconds { get; set; } = 1.2f;

    public bool IsBlending => blendTimeLeft > 0;

    private Camera Camera => Owner.Get<Camera>();

    protected internal override UpdateOrder UpdateOrder => UpdateOrder.Early;

    protected override void Wake() => usualFieldOfView = Camera.FieldOfView;

    protected override void LateUpdate()
    {
        if (VirtualCamera.Live is not { } wanted)
            return;

        if (wanted != live)
            SwitchTo(wanted);

        shown = Blended(wanted.Advance(Clock.DeltaTime, usualFieldOfView));
        var shaken = CameraShake.Disturb(shown);
        Owner.Position = shaken.Position;
        Owner.Rotation = shaken.Rotation;
        Camera.FieldOfView = shaken.FieldOfView;
    }

    // Starting from what is on screen makes a switch in the middle of a blend as smooth as any other.
    private void SwitchTo(VirtualCamera next)
    {
        blendStart = shown;
        blendTimeLeft = live is null ? 0 : BlendSeconds;
        live = next;
        next.SnapToTarget();
    }

    private Shot Blended(in Shot goal)
    {
        blendTimeLeft = MathF.Max(0, blendTimeLeft - Clock.DeltaTime);
        if (!IsBlending)
            return goal;

        float progress = 1 - blendTimeLeft / BlendSeconds;
        return Shot.Blend(blendStart, goal, Easing.Smooth(progress));
    }
}
