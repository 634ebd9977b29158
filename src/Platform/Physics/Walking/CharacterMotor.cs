namespace Gloamhall.Platform.Physics;

/// <summary>Moves its object as an upright capsule, standing on the object's origin, that slides along what it meets.</summary>
public class CharacterMotor : Component
{
    /// <summary>The upward share of the normal of the steepest slope, 45 degrees, that counts as ground.</summary>
    private const float SteepestGround = 0.707f;

    /// <summary>A push out of one wall of a corner may lead into the other, so pushing is repeated.</summary>
    private const int PushRounds = 3;

    private const float ShortestStride = 0.05f;

    public float Radius { get; set; } = 0.5f;

    public float Height { get; set; } = 2;

    public LayerMask ObstacleMask { get; set; } = LayerMask.Everything;

    /// <summary>Whether the last move ended on the ground.</summary>
    public bool IsGrounded { get; private set; }

    public void Move(Vector3 step)
    {
        // In strides shorter than the radius, so that no wall is stepped over.
        int strides = 1 + (int)(step.Length() / MathF.Max(Radius / 2, ShortestStride));
        var waist = Vector3.UnitY * (Height / 2);
        var capsule = new Volume(RoundedBox.Capsule(Radius, Height), Owner.Position + waist, Quaternion.Identity);
        for (int i = 0; i < strides; i++)
        {
            IsGrounded = false;
            capsule = capsule.MovedBy(step / strides);
            PushOutOfSolids(ref capsule);
        }

        Owner.Position = capsule.Center - waist;
    }

    private void PushOutOfSolids(ref Volume capsule)
    {
        var solids = PhysicsWorld.Main.SolidsNear(capsule, ObstacleMask);
        for (int round = 0; round < PushRounds; round++)
        {
            foreach (var solid in solids)
            {
                if (!solid.Collider.Owner.IsWithin(Owner) && capsule.Penetrates(solid.Volume, out var contact))
                {
                    capsule = capsule.MovedBy(-contact.Normal * contact.Depth);
                    IsGrounded |= -contact.Normal.Y >= SteepestGround;
                }
            }
        }
    }
}
