namespace Gloamhall.Content.Fighters;

/// <summary>Mirrors a puppet that is drawn facing right whenever its unit turns toward the left of the screen.</summary>
internal sealed class FacesItsWay : Component
{
    /// <summary>A unit that heads nearly straight up or down the screen keeps the side it had.</summary>
    private const float LeastSideways = 0.1f;

    private SceneObject Fighter => Owner.GetInParents<Unit>().Owner;

    protected override void LateUpdate()
    {
        float sideways = Vector3.Dot(Fighter.Forward, Camera.FindMain()?.Owner.Right ?? Vectors.Right);
        if (MathF.Abs(sideways) > LeastSideways)
            Owner.LocalScale = Owner.LocalScale with { X = MathF.Sign(sideways) };
    }
}
