/*
 * Changes the scene objects it is handed and keeps no state between calls, so the methods need no
 * set order. Parts are found by component or by child name, which ties the code to names such as
 * "Char" in the art. The door's turn runs on unscaled time, so a pause does not hold it.
 */
namespace Gloamhall.Game.State;

// Small steps on what stands in the world: numbers, facing, cameras, materials and doors.
public static partial class RES
{
    private const float NumberHeight = 3.2f;
    private const int LiveCameraPriority = 10;
    private const float DoorOpenDegrees = 130;

    public static void SpawnWorldDamageNumber(Template template, SceneObject tf, string text)
    {
        // With the fixed height, the number starts 2.7 to 3.7 above the object's position.
        var scatter = new Vector3(Rng.Looks.Range(-1f, 1f), Rng.Looks.Range(-0.5f, 0.5f), 0);
        template.Root.Get<FloatingText>().SpawnAt(tf.Position + Vectors.Up * NumberHeight + scatter, text);
    }

    public static void SpawnScreenDamageNumber(Template template, Box target, string text) =>
        template.Root.Get<FloatingText>().SpawnIn(target, text);

    /// <summary>Turns a flat character's art to face left or right.</summary>
    public static void RotatePlayer2D(bool flip, SceneObject character)
    {
        var unit = character.FindInChildren<Unit>();
        // The two flags cancel out: flip with inverseFlip gives yaw 0, either alone 180.
        if (unit?.Owner.Find("Char") is { } puppet)
            puppet.Children[0].LocalRotation = Rotations.Yaw(flip != unit.inverseFlip ? 180 : 0);
        else
            Log.Info("Tidak Ada flipable");
    }

    public static void SetActiveCam(VirtualCamera cc)
    {
        // Zeroed first, since the loop may reach cc too.
        foreach (var camera in VirtualCamera.Active)
            camera.Priority = 0;
        cc.Priority = LiveCameraPriority;
    }

    public static bool ChangeMaterialIndex(MeshRenderer meshRenderer, int index, Material newMaterial)
    {
        // A slot outside the list changes nothing, yet the result is still true.
        meshRenderer.Materials = [.. meshRenderer.Materials.Select((material, slot) => slot == index ? newMaterial : material)];
        return true;
    }

    /// <summary>Swings the leaves named like "Door_L" and "Door_R" open, or shuts them.</summary>
    public static void AnimateOpenDoor(SceneObject door, bool rotateToZero)
    {
        foreach (var leaf in door.Children)
        {
            if (leaf.Name.Split('_') is not [_, ("R" or "L") and var side, ..])
                continue;

            // Opening adds to the present yaw, so an L leaf at 0 goes to 130; shutting ignores it
            // and goes to 0.
            float openYaw = leaf.LocalRotation.ToEuler().Y + (side == "R" ? -DoorOpenDegrees : DoorOpenDegrees);
            leaf.RotateLocalTo(Rotations.Yaw(rotateToZero ? 0 : openYaw), rotateToZero ? 0.1f : 0.25f).Unscaled();
        }
    }
}
