using FOW;
using Gloamhall.Content.Scenes;
using static Gloamhall.Content.Rooms.RoomSize;

namespace Gloamhall.Content.Rooms;

/// <summary>
/// The light left on in a cleared room. It ignores furniture and stops at the room's own edge, doorways included, so it
/// fills the corners and never shows a ghost next door.
/// </summary>
public static class RoomLight
{
    private const float ToCorners = 27f;

    public static SceneObject Build()
    {
        FogOfWarRevealer3D light = MansionFog.SteadyLight(ToCorners);
        light.ObstacleMask = LayerMask.Of(Layers.RoomEdge);
        return new SceneObject("RoomLight").With(light);
    }

    /// <summary>The four unseen screens that hold the light in.</summary>
    public static SceneObject Edges()
    {
        var edges = new SceneObject("Edges").OnLayer(Layers.RoomEdge);
        const float thickness = 0.4f;
        foreach (float side in (float[])[-1f, 1f])
        {
            float offset = side * (HalfPitch - thickness / 2f);
            edges.With(
                new BoxCollider { Center = new(offset, WallHeight / 2f, 0f), Size = new(thickness, WallHeight, Pitch) },
                new BoxCollider { Center = new(0f, WallHeight / 2f, offset), Size = new(Pitch, WallHeight, thickness) });
        }

        return edges;
    }
}
