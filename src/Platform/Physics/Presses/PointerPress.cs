namespace Gloamhall.Platform.Physics;

/// <summary>Carries a press of the pointer through the main camera to the <see cref="IPressable"/> under it.</summary>
internal static class PointerPress
{
    public static void Deliver()
    {
        if (Pointer.WentDown() && Camera.FindMain() is { } camera)
            PhysicsWorld.Main.Press(camera.ScreenPointToRay(Pointer.Position));
    }
}
