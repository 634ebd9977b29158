using static Gloamhall.Content.Rooms.RoomSize;

namespace Gloamhall.Content.Rooms;

/// <summary>A pair of swinging leaves across x, centred on the origin.</summary>
internal static class DoubleDoor
{
    private const float LeafWidth = DoorWidth / 2;
    private const float LeafThickness = 0.36f;

    /// <summary>Deep enough that the fastest hero cannot step across it within one frame.</summary>
    private const float TriggerDepth = 7;

    /// <summary>Light enough for the hero's push to throw the leaf wide open.</summary>
    private const float LeafMass = 0.55f;

    private static readonly Vector3 LeafSize = new(LeafWidth, DoorHeight, LeafThickness);

    public static SceneObject Build(string name) => new SceneObject(name).With(
        new SceneObject("Center"),
        Leaf("LeftLeaf", isLeft: true),
        Leaf("RightLeaf", isLeft: false));

    /// <summary>The part of each leaf that is seen, for whoever wants to stretch or hide it.</summary>
    public static SceneObject[] Panels(SceneObject door) => [door.Child("LeftLeaf/Panel"), door.Child("RightLeaf/Panel")];

    private static SceneObject Leaf(string name, bool isLeft)
    {
        float inward = isLeft ? 1 : -1f;
        var middle = new Vector3(inward * LeafWidth / 2, DoorHeight / 2, 0);
        return new SceneObject(name).At(-inward * LeafWidth, 0).With(
            new BoxCollider { IsTrigger = true, Center = middle, Size = LeafSize with { Z = TriggerDepth } },
            new RigidBody { UseGravity = false, Mass = LeafMass },
            new Hinge(),
            new SwingingDoor { isLeftDoor = isLeft },
            AssetLibrary.Cached($"Doors/{name}", _ => new Template(Panel(inward))).Part(),
            new SceneObject("Obstacle").OnLayer(Layers.Obstacle).With(new BoxCollider { Center = middle, Size = LeafSize }));
    }

    private static SceneObject Panel(float inward)
    {
        var model = new Model { Ambience = _ => Color.White.Shaded(1.15f) };
        var art = new Tiling("Doors/Leaf", LeafWidth, DoorHeight);
        using (model.Flipped(inward < 0))
        {
            model.Block(Paint.Walnut, new(LeafWidth / 2, 0, 0), LeafSize - new Vector3(0.06f));
            foreach (float face in (float[])[-1, 1])
            {
                // The back is the front turned round and flipped, which keeps its handle at the open edge.
                using (model.At(Vector3.Zero, new(0, face > 0 ? 180 : 0f, 0)))
                using (model.Flipped(face > 0))
                    model.Sheet(
                        art, new(0, 0, -LeafThickness / 2), Vector3.UnitX * LeafWidth, Vector3.UnitY * DoorHeight,
                        cellSize: Pitch);
            }
        }

        return model.Build("Panel");
    }
}
