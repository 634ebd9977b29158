namespace Gloamhall.Game.Home;

// The hero on the turntable, and the drag that turns it.
public sealed partial class HeroManager
{
    /// <summary>The preview: one child per hero, named after it.</summary>
    public required SceneObject groupCharacter;

    /// <summary>Where a press starts turning the preview.</summary>
    public required Box interactableImage;

    /// <summary>Degrees per second, however far the pointer moves.</summary>
    private readonly float rotationSpeed = 450;

    private Vector2 initialMousePos;
    private bool isRotating;

    public void Check3D(string id)
    {
        foreach (var model in groupCharacter.Children)
            model.SetActive(false);
        groupCharacter.Find(id)?.SetActive(true);
    }

    protected override void Update()
    {
        // The preview reads the pointer itself, so it has to be told that Home takes no more presses.
        if (HomeManager.Inst.IsLeaving)
        {
            isRotating = false;
        }
        else if (Pointer.WentDown())
        {
            initialMousePos = Pointer.Position;
            isRotating |= interactableImage.Contains(Pointer.Position);
        }
        else if (Pointer.IsHeld() && isRotating)
        {
            float degrees = -MathF.Sign(Pointer.Position.X - initialMousePos.X) * rotationSpeed * Clock.DeltaTime;
            groupCharacter.Rotation = Rotations.Yaw(degrees) * groupCharacter.Rotation;
            initialMousePos = Pointer.Position;
        }
        else if (Pointer.WentUp())
        {
            isRotating = false;
        }
    }
}
