namespace Gloamhall.Game.Units;

/// <summary>Aims the look-at constraint on this object at the camera, which a template cannot know.</summary>
public sealed class LookAtParticle : Component
{
    protected override void Start() => Owner.Get<LookAtConstraint>().Sources = [new(Camera.Main.Owner, 1)];
}
