namespace Gloamhall.Content.Rooms;

public enum FlameKind
{
    Candle,
    Fire,
    GhostFire,
}

public readonly record struct Flame(Vector3 Foot, float Height, FlameKind Kind);

/// <summary>Paints all of a model's flames and their halos, each flickering to its own beat.</summary>
public sealed class Flames : PaintedRenderer
{
    private const float HaloStrength = 0.34f;

    /// <summary>Flames keep their size while their room folds, so they go out before they would show through its roof.</summary>
    private const float SnuffedBelow = 0.6f;

    /// <summary>
    /// Flames lean only part of the way back. Quads that face the camera squarely would all be given the depth of one figure
    /// standing in the middle of the room.
    /// </summary>
    private static readonly Vector3 Up = Rotations.Euler(32f, 0f, 0f).Turn(Vectors.Up);

    private readonly Sprite halo = Finish.Load("Light/Glow");
    private readonly Sprite[] tongues = [Finish.Load("Light/Flame"), Finish.Load("Light/Fire"), Finish.Load("Light/GhostFire")];

    public required Flame[] Burning { get; init; }

    public override float Reach => RoomSize.Pitch * 0.75f;

    public override void Paint(IPainter painter, Camera camera)
    {
        Matrix4x4 toWorld = Owner.LocalToWorld;
        if (Owner.WorldScale.Y < SnuffedBelow)
            return;

        painter.Material = Material.SpriteAdditive;
        foreach (Flame flame in Burning)
        {
            float radius = (1.3f + flame.Height * 0.9f) * (1f + 0.07f * Flicker(flame, 7f));
            Vector3 centre = Vector3.Transform(flame.Foot, toWorld) + Up * flame.Height * 0.4f;
            Color color = flame.Kind == FlameKind.GhostFire ? Palette.Teal : Palette.Amber;
            painter.DrawCentred(halo, centre, Vector3.UnitX * radius, Up * radius, color.WithAlpha(HaloStrength));
        }

        painter.Material = null;
        foreach (Flame flame in Burning)
        {
            Sprite tongue = tongues[(int)flame.Kind];
            Vector3 sway = Vector3.UnitX * 0.1f * Flicker(flame, 5f);
            Vector3 halfUp = (Up * (1f + 0.12f * Flicker(flame, 9f)) + sway) * flame.Height / 2f;
            Vector3 halfRight = Vector3.UnitX * flame.Height / 2f * tongue.Size.X / tongue.Size.Y;
            painter.DrawCentred(tongue, Vector3.Transform(flame.Foot, toWorld) + halfUp, halfRight, halfUp, Color.White);
        }
    }

    /// <summary>Wanders between -1 and 1 at about <paramref name="pace"/> radians a second.</summary>
    private static float Flicker(Flame flame, float pace)
    {
        float phase = (float)Clock.Time * pace + flame.Foot.X * 2.3f + flame.Foot.Z * 1.7f;
        return 0.6f * MathF.Sin(phase) + 0.4f * MathF.Sin(phase * 2.37f);
    }
}
