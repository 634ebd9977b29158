using Jitter2;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Gloamhall.Platform.Physics;

/// <summary>
/// A rigid body's stand-in within the solver, for as long as it is in motion and nothing else moves its object.
/// </summary>
internal sealed class SimulatedBody
{
    /// <summary>Keeps a body without a collider, or with a tiny one, from spinning without bound.</summary>
    private const float LeastExtent = 0.25f;

    private readonly RigidBody body;
    private readonly Jitter2.Dynamics.RigidBody solved;
    private readonly Collider? collider;
    private readonly Hinge? hinge;
    private readonly HingeJoint? joint;
    private int poseVersion;

    public SimulatedBody(RigidBody body, World solver)
    {
        this.body = body;
        collider = body.Owner.Components.OfType<Collider>().MinBy(each => each.IsTrigger);
        hinge = body.Owner.Find<Hinge>();
        solved = solver.CreateRigidBody();
        solved.SetMassInertia(Inertia(), body.Mass);
        solved.Position = body.Owner.Position;
        if (hinge is not null)
        {
            // The joint counts its angle from the pose in which it is made.
            solved.Orientation = hinge.ClosedRotation;
            joint = new HingeJoint(solver, solver.NullBody, solved, solved.Position, hinge.Axis);
        }

        solved.Orientation = body.Owner.Rotation;
        poseVersion = body.Owner.PoseVersion;
    }

    public bool WasMovedByOthers => body.Owner.PoseVersion != poseVersion;

    /// <summary>Only a hinged body ever rests: a free one has to notice when the floor is taken from under it.</summary>
    public bool IsAtRest => hinge is not null && hinge.RestsAt(Vector3.Dot(body.AngularVelocity, hinge.Axis));

    public void BeforeStep(float seconds, Vector3 torqueImpulse, PhysicsWorld world)
    {
        if (hinge is not null && joint is not null)
        {
            joint.HingeAngle.Limit =
                hinge.UseLimits ? AngularLimit.FromDegree(hinge.MinAngle, hinge.MaxAngle) : AngularLimit.Full;
            torqueImpulse += hinge.Axis * hinge.TorqueAt(Vector3.Dot(body.AngularVelocity, hinge.Axis)) * seconds;
        }
        else if (collider is { IsTrigger: false, IsRunning: true })
        {
            RegisterContacts(collider, world);
        }

        solved.AffectedByGravity = body.UseGravity && hinge is null;
        solved.Damping = (MathF.Min(1, body.LinearDamping * seconds), MathF.Min(1, body.AngularDamping * seconds));
        solved.Velocity = body.Velocity;
        solved.AngularVelocity = body.AngularVelocity + SpinFrom(torqueImpulse);
    }

    public void AfterStep()
    {
        if (hinge is null)
            body.Owner.Position = solved.Position;

        body.Owner.Rotation = solved.Orientation;
        body.Velocity = solved.Velocity;
        body.AngularVelocity = solved.AngularVelocity;
        poseVersion = body.Owner.PoseVersion;
    }

    public void Remove() => solved.World.Remove(solved);

    private Vector3 SpinFrom(Vector3 torqueImpulse)
    {
        var rotation = body.Owner.Rotation;
        JVector local = Vector3.Transform(torqueImpulse, Quaternion.Conjugate(rotation));
        return Vector3.Transform(JVector.Transform(local, solved.InverseInertia), rotation);
    }

    /// <summary>That of a uniform block which fills the collider, about the object's origin.</summary>
    private JSymmetricMatrix Inertia()
    {
        Vector3 half = new(LeastExtent);
        var offset = Vector3.Zero;
        if (collider?.Measure() is { } volume)
        {
            half = Vector3.Max(half, volume.Shape.HalfExtents + new Vector3(volume.Shape.Radius));
            offset = Vector3.Transform(volume.Center - body.Owner.Position, Quaternion.Conjugate(volume.Rotation));
        }

        var spread = body.Mass * (half * half / 3 + offset * offset);
        return new JSymmetricMatrix { M11 = spread.Y + spread.Z, M22 = spread.X + spread.Z, M33 = spread.X + spread.Y };
    }

    private void RegisterContacts(Collider own, PhysicsWorld world)
    {
        var volume = own.Measure();
        foreach (var solid in world.SolidsNear(volume, own.ContactMask))
        {
            if (solid.Collider.Owner != body.Owner && volume.Penetrates(solid.Volume, out var contact))
            {
                solved.World.RegisterContact(
                    solved.RigidBodyId, (ulong)solid.Id, solved, solved.World.NullBody,
                    contact.Point, contact.OtherPoint, contact.Normal);
            }
        }
    }
}
