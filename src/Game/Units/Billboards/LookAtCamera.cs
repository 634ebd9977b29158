namespace Gloamhall.Game.Units;

/// <summary>Keeps flat art square to the view, however its parents are turned.</summary>
public sealed class LookAtCamera : Component
{
    private SceneObject camera => field ??= Camera.Main.Owner;

    protected override void Start() => Owner.FindInParents<Canvas>()?.Camera = Camera.Main;

    protected override void LateUpdate() => Owner.Rotation = Rotations.Look(camera.Forward);
}
