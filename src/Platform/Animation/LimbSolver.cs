namespace Gloamhall.Platform.Animation;

/// <summary>
/// Bends a flat two-bone limb so that its tip reaches for a target, over whatever pose the frame's animation gave it. The
/// limb lies in the xy plane of the upper bone's parent, each bone along its own +x; the target is projected onto that plane.
/// </summary>
public sealed class LimbSolver : Component
{
    private Bone upper;
    private Bone lower;
    private float shownWeight;

    public required SceneObject Upper { get; init; }

    /// <summary>A child of <see cref="Upper"/>.</summary>
    public required SceneObject Lower { get; init; }

    /// <summary>A child of <see cref="Lower"/>.</summary>
    public required SceneObject Tip { get; init; }

    public required SceneObject Target { get; init; }

    /// <summary>0 leaves the limb to the animation, 1 gives it to the target.</summary>
    public float Weight { get; set; }

    /// <summary>How long the limb takes to follow a jump of the weight from 0 to 1.</summary>
    public float BlendSeconds { get; init; }

    protected override void LateUpdate()
    {
        float step = BlendSeconds > 0 ? Clock.DeltaTime / BlendSeconds : 1;
        shownWeight += Math.Clamp(Math.Clamp(Weight, 0, 1) - shownWeight, -step, step);

        // A puppet scaled to nothing has no plane to solve in.
        if (Upper.Parent is not { } plane || !Matrix4x4.Invert(plane.LocalToWorld, out var toPlane))
            return;

        var reach = Vector3.Transform(Target.Position, toPlane) - Upper.LocalPosition;
        var (shoulder, elbow) = Solve(new Vector2(reach.X, reach.Y), Lower.LocalPosition.X, Tip.LocalPosition.X);
        upper.Turn(Upper, shoulder, shownWeight);
        lower.Turn(Lower, elbow, shownWeight);
    }

    /// <summary>Joint angles in radians, by the law of cosines, with the elbow hanging below a reach along +x.</summary>
    private static (float Shoulder, float Elbow) Solve(Vector2 reach, float upperLength, float lowerLength)
    {
        float cosine = (reach.LengthSquared() - upperLength * upperLength - lowerLength * lowerLength)
            / (2 * upperLength * lowerLength);
        float elbow = MathF.Acos(Math.Clamp(cosine, -1, 1));
        float lift = MathF.Atan2(lowerLength * MathF.Sin(elbow), upperLength + lowerLength * MathF.Cos(elbow));
        return (MathF.Atan2(reach.Y, reach.X) - lift, elbow);
    }

    /// <summary>Tells the animation's pose from the solver's last answer, so a limb that no clip moves can let go.</summary>
    private struct Bone
    {
        private Quaternion animated;
        private Quaternion solved;

        public void Turn(SceneObject bone, float radians, float weight)
        {
            if (bone.LocalRotation != solved)
                animated = bone.LocalRotation;

            bone.LocalRotation = Quaternion.Slerp(animated, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, radians), weight);
            solved = bone.LocalRotation;
        }
    }
}
