namespace Gloamhall.Game.Units;

/// <summary>Trails a point at a fixed speed, as an orb trails its place beside the hero.</summary>
public sealed class FollowSmooth : Component
{
    public SceneObject? target;
    public Vector3 offset;

    /// <summary>World units per second.</summary>
    public float speed = 5;

    /// <summary>The follower stands still.</summary>
    public bool onFightingStance;

    protected override void LateUpdate()
    {
        if (target.IsLive() && !onFightingStance)
            Owner.Position = Vectors.MoveTowards(Owner.Position, target.Position + offset, speed * Clock.DeltaTime);
    }
}
