/*
 * Keeps an object's local position, rotation and scale, and derives its world pose from them only
 * when something reads it. A changed local part marks the object and its descendants stale; the
 * next read of a world value recomputes the matrix and rotation, parents first. World setters
 * convert their value into the parent's space and store it as a local one, so the local parts
 * remain the sole source.
 */
namespace Gloamhall.Platform.Scenes;

public sealed partial class SceneObject
{
    private Matrix4x4 localToWorld;
    private Quaternion worldRotation;

    // Whenever an object is stale, so is everything below it.
    private bool poseIsStale = true;

    public Vector3 LocalPosition
    {
        get;
        set => ChangePose(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => ChangePose(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => ChangePose(ref field, value);
    } = Vector3.One;

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return worldRotation;
        }
        // World rotation is parent times local, so the parent's conjugate on the left cancels it;
        // that equals the inverse only for unit quaternions.
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The product of the scales from the root down; exact unless a stretched parent has a turned child.</summary>
    public Vector3 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector3.One);

    public Vector3 Right => Rotation.Turn(Vectors.Right);

    public Vector3 Up => Rotation.Turn(Vectors.Up);

    public Vector3 Forward => Rotation.Turn(Vectors.Forward);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            RefreshPose();
            return ref localToWorld;
        }
    }

    /// <summary>Differs from its last reading whenever the world pose may have changed since.</summary>
    public int PoseVersion
    {
        get
        {
            RefreshPose();
            return field;
        }
        private set;
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        // Recursion undoes the root's pose first and this object's last. For an unturned root at x
        // = 10 with scale 2, world x = 14 gives (14 - 10) / 2 = 2.
        var offset = (Parent?.ToLocal(worldPoint) ?? worldPoint) - LocalPosition;
        return Vectors.DivideOrZero(Quaternion.Conjugate(LocalRotation).Turn(offset), LocalScale);
    }

    /// <summary>Points the forward axis at a world point. Standing on that point, the object keeps its rotation.</summary>
    public void LookAt(Vector3 point)
    {
        if (!(point - Position).IsNearlyZero())
            Rotation = Rotations.Look(point - Position);
    }

    private void ChangePose<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        // Writing an equal value leaves the cached pose and PoseVersion alone.
        if (part.Equals(value))
            return;

        part = value;
        InvalidatePose();
    }

    private void InvalidatePose()
    {
        // Stopping here is sound only because a refresh brings the parents up to date before
        // clearing an object's own flag.
        if (poseIsStale)
            return;

        poseIsStale = true;
        foreach (var child in children)
            child.InvalidatePose();
    }

    private void RefreshPose()
    {
        if (!poseIsStale)
            return;

        var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = LocalPosition;
        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        // Reads the parent's field directly, which is current only because LocalToWorld on the
        // line before refreshed the parent.
        worldRotation = Parent is null ? LocalRotation : Parent.worldRotation * LocalRotation;
        poseIsStale = false;
        // Counts recomputations, not changes: three moves between two reads raise it by one.
        PoseVersion++;
    }
}
