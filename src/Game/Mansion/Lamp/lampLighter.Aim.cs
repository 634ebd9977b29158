namespace Gloamhall.Game.Mansion;

// A marker chases the pointer across the floor. An anchor follows it, but stays near the hero.
// The further the marker runs beyond the anchor, the longer and wider the cone.
public sealed partial class lampLighter
{
    /// <summary>How far the anchor may stray from the hero. Aiming within this circle gives no cone.</summary>
    private const float AnchorReach = 4;

    /// <summary>The cone's longest reach, in world units.</summary>
    public float maxRadius = 14;

    public float minRadius = 5;

    /// <summary>The cone's width at its longest reach, in degrees.</summary>
    public float maxViewAngle = 50;

    public float minViewAngle = 20;

    /// <summary>The marker closes ten times this share of the gap to the pointer per second.</summary>
    public float sensitivity = 0.5f;

    /// <summary>The anchor.</summary>
    public required SceneObject targetRot;

    public required SceneObject center;

    /// <summary>The lamp's mouth, where the light leaves.</summary>
    public required SceneObject lightPlacement;

    /// <summary>The marker.</summary>
    private SceneObject indicator => field ??= Owner.Children[1];

    private Vector3 startPosition;

    /// <summary>Last frame's aim point; zero when this hold has had none yet.</summary>
    private Vector3 prevPosition;

    /// <summary>The lamp has been aimed since the pointer was last let go.</summary>
    private bool isTouch;

    private void AimAt(Vector3 point)
    {
        if (prevPosition.IsNearlyZero())
            startPosition = point;
        else
            Shine(followCursor ? point : indicator.Position + (point - prevPosition).Normalized());
        prevPosition = point;
    }

    private void Shine(Vector3 goal)
    {
        revealer.Enabled = true;
        anim?.SetBool("Move", false);
        anim?.SetBool("FlashOn", true);
        armSolver.Weight = 1;

        var toGoal = goal - targetRot.Position;
        float catchUp = Math.Clamp(Clock.DeltaTime * sensitivity * 10, 0, 1);
        indicator.Position = Vector3.Lerp(indicator.Position, targetRot.Position + toGoal.Limited(maxRadius), catchUp);
        targetRot.Position = center.Position + (indicator.Position - center.Position).Limited(AnchorReach);
        revealer.Owner.Rotation = Rotations.Look(toGoal);
        if (batteryLife > 0)
        {
            ShapeCone(Vector3.Distance(targetRot.Position, indicator.Position));
            AttackEnemy();
        }

        FaceMarker();
    }

    private void ShapeCone(float stretch)
    {
        float angle = stretch * (maxViewAngle / maxRadius);
        revealer.ViewRadius = Math.Min(followCursor ? stretch : Math.Max(stretch, minRadius), maxRadius);
        revealer.ViewAngle = Math.Min(followCursor ? angle : Math.Max(angle, minViewAngle), maxViewAngle);
    }

    private void FaceMarker()
    {
        Owner.Rotation = Quaternion.Identity;
        bool markerIsLeft = (Owner.Position - indicator.Position).Normalized().X > 0;
        RES.RotatePlayer2D(markerIsLeft, BattleManager.Hero.Owner);
    }

    private void EndAim()
    {
        isTouch = false;
        prevPosition = Vector3.Zero;
        (revealer.ViewAngle, revealer.ViewRadius) = (minViewAngle, minRadius);
        indicator.Position = targetRot.Position;
    }
}
