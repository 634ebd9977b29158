namespace Gloamhall.Platform.Cameras;

/// <summary>Keeps its object's forward axis pointed at the weighted middle of its sources.</summary>
public sealed class LookAtConstraint : Component
{
    public List<LookAtSource> Sources { get; set; } = [];

    protected override void LateUpdate()
    {
        var toSources = Vector3.Zero;
        foreach (var (target, weight) in Sources)
        {
            if (target.IsLive())
                toSources += (target.Position - Owner.Position) * weight;
        }

        if (toSources != Vector3.Zero)
            Owner.Rotation = Rotations.Look(toSources);
    }
}

public sealed record LookAtSource(SceneObject Target, float Weight = 1);
