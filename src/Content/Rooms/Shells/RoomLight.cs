using FOW;
using static Gloamhall.Content.Rooms.RoomSize;

namespace Gloamhall.Content.Rooms;

/// <summary>
/// The light left on in a cleared room. It ignores furniture and stops at the room's own edge, doorways included, so it
/// fills the corners and never shows a ghost next door. Under a closed roof it rests, and costs the fog nothing.
/// </summary>
public sealed class RoomLight : Cutaway
{
    private const float ToCorners = 27;

    /// <summary>Just enough to warm the middle of the room, and to leave the lamp the brightest thing in it.</summary>
    private const float Strength = 0.75f;

    private const float RiseSeconds = 0.45f;

    private float risen;

    public required FogOfWarRevealer3D Revealer { get; init; }

    public static SceneObject Build()
    {
        // Off until it is first measured: a floor has more rooms than the fog has lights.
        var revealer = MansionFog.SteadyLight(ToCorners, opacity: 0);
        (revealer.ObstacleMask, revealer.Enabled) = (LayerMask.Of(Layers.RoomEdge), false);
        return new SceneObject("RoomLight").With(revealer, new RoomLight { Revealer = revealer });
    }

    /// <summary>The four unseen screens that hold the light in.</summary>
    public static SceneObject Edges()
    {
        const float Thickness = 0.4f;
        var edges = new SceneObject("Edges").OnLayer(Layers.RoomEdge);
        foreach (float side in (float[])[-1, 1])
        {
            float offset = side * (HalfPitch - Thickness / 2);
            edges.With(
                new BoxCollider { Center = new(offset, WallHeight / 2, 0), Size = new(Thickness, WallHeight, Pitch) },
                new BoxCollider { Center = new(0, WallHeight / 2, offset), Size = new(Pitch, WallHeight, Thickness) });
        }

        return edges;
    }

    // By real time, because the tutorial stops the game's clock as the first arrows show. A static revealer is read only
    // once, so it counts as moving in the frames in which its strength changes.
    protected override void Update()
    {
        risen = Math.Min(1, risen + Clock.RealDeltaTime / RiseSeconds);
        Revealer.SetRevealerAsStatic(true);
    }

    protected override float Measure() => risen * Nearness(Owner.Position, HalfPitch, RoofLid.ShutAt);

    protected override void Show(float amount)
    {
        Revealer.Opacity = amount * Strength;
        Revealer.Enabled = amount > 0;
        Revealer.SetRevealerAsStatic(false);
    }
}
