namespace Gloamhall.Content.Rooms;

public enum FlameKind
{
    Candle,
    Fire,
    GhostFire,
}

internal readonly record struct Flame(Vector3 Foot, float Height, FlameKind Kind);

/// <summary>Paints all of a model's flames and their halos, each flickering to its own beat.</summary>
internal sealed class Flames : PaintedRenderer
{
    private const float HaloStrength = 0.34f;

    /// <summary>Flames keep their size while their room folds, so they go out before they would show through its roof.</summary>
    private const float SnuffedBelow = 0.6f;

    /// <summary>
    /// Flames lean only part of the way back. Quads that face the camera squarely would all be given the depth of one figure
    /// standing in the middle of the room.
    /// </summary>
    private static readonly Vector3 Up = Rotations.Euler(32, 0, 0).Turn(Vectors.Up);

    private readonly Sprite halo = Finish.Load("Light/Glow");
    private readonly Sprite[] tongues = [Finish.Load("Light/Flame"), Finish.Load("Light/Fire"), Finish.Load("Light/GhostFire")];

    public required Flame[] Burning { get; init; }

    public override float Reach => RoomSize.Pitch * 0.75f;

    public override void Paint(IPainter painter, Camera camera)
    {
        var toWorld = Owner.LocalToWorld;
        if (Owner.WorldScale.Y < SnuffedBelow)
            return;

        painter.Material = Material.SpriteAdditive;
        foreach (var flame in Burning)
        {
            float radius = (1.3f + flame.Height * 0.9f) * (1 + 0.07f * Flicker(flame, 7));
            var center = Vector3.Transform(flame.Foot, toWorld) + Up * flame.Height * 0.4f;
            var color = flame.Kind == FlameKind.GhostFire ? Palette.Teal : Palette.Amber;
            painter.DrawCentered(halo, center, Vector3.UnitX * radius, Up * radius, color.WithAlpha(HaloStrength));
        }

        painter.Material = null;
        foreach (var flame in Burning)
        {
            var tongue = tongues[(int)flame.Kind];
            var sway = Vector3.UnitX * 0.1f * Flicker(flame, 5);
            var halfUp = (Up * (1 + 0.12f * Flicker(flame, 9)) + sway) * flame.Height / 2;
            var halfRight = Vector3.UnitX * flame.Height / 2 * tongue.Size.X / tongue.Size.Y;
            painter.DrawCentered(tongue, Vector3.Transform(flame.Foot, toWorld) + halfUp, halfRight, halfUp, Color.White);
        }
    }

    /// <summary>Wanders between -1 and 1 at about <paramref name="pace"/> radians a second.</summary>
    private static float Flicker(Flame flame, float pace)
    {
        float phase = (float)Clock.Time * pace + flame.Foot.X * 2.3f + flame.Foot.Z * 1.7f;
        return 0.6f * MathF.Sin(phase) + 0.4f * MathF.Sin(phase * 2.37f);
    }
}
