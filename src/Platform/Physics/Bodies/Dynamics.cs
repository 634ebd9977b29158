using Jitter2;

namespace Gloamhall.Platform.Physics;

/// <summary>Steps the rigid bodies that are in motion. The solver is not even created until the first of them moves.</summary>
internal sealed class Dynamics : IDisposable
{
    /// <summary>Seconds. A frame is cut into equal steps no longer than this, so motion is smooth at any frame rate.</summary>
    private const float LongestStep = 1 / 100f;

    private readonly List<RigidBody> moving = [];
    private World? solver;

    public int MovingCount => moving.Count;

    public World Solver => solver ??= new World { AllowDeactivation = false };

    public void Add(RigidBody body)
    {
        body.MovingIndex = moving.Count;
        moving.Add(body);
    }

    /// <summary>In constant time: the last body in motion takes the place of the one that stops.</summary>
    public void Remove(RigidBody body)
    {
        int index = body.MovingIndex;
        if (index < 0 || index >= moving.Count || moving[index] != body)
            return;

        var last = moving[^1];
        (moving[index], last.MovingIndex) = (last, index);
        moving.RemoveAt(moving.Count - 1);
        body.MovingIndex = -1;
    }

    /// <summary>Returns whether anything moved.</summary>
    public bool Advance(float seconds, PhysicsWorld world)
    {
        if (moving.Count == 0 || seconds <= 0)
            return false;

        Solver.Gravity = world.Gravity;
        int steps = (int)MathF.Ceiling(seconds / LongestStep);
        for (int i = 0; i < steps; i++)
            Step(seconds / steps, world);

        return true;
    }

    public void Dispose() => solver?.Dispose();

    private void Step(float seconds, PhysicsWorld world)
    {
        foreach (var body in moving)
            body.BeforeStep(seconds, world);

        Solver.Step(seconds, multiThread: false);

        // Backwards, because a body that comes to rest leaves the list, and one already stepped takes its place.
        for (int i = moving.Count - 1; i >= 0; i--)
            moving[i].AfterStep();
    }
}
