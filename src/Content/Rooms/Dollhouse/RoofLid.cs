namespace Gloamhall.Content.Rooms;

/// <summary>
/// Melts a roof away from its middle as the room opens. While it is there it takes presses, so nothing in a room that
/// cannot be seen can be tapped.
/// </summary>
public sealed class RoofLid : Cutaway, IPressable
{
    /// <summary>The focus's distance at which a room is fully closed: just short of the next room's centre.</summary>
    public const float ShutAt = RoomSize.Pitch - 1;

    private const float GoneAt = RoomSize.HalfPitch + 3;

    /// <summary>A hole of this radius has swallowed the corners.</summary>
    private const float WidestHole = RoomSize.HalfPitch * 1.6f;

    private static readonly ShaderProperty Hole = "_Hole";

    private readonly PropertyBlock block = new();

    public required MeshRenderer Whole { get; init; }

    /// <summary>The same mesh with a shader that can cut it, which is dearer to draw.</summary>
    public required MeshRenderer Melting { get; init; }

    public required Collider Shield { get; init; }

    public void OnPressed()
    {
    }

    protected override float Measure() => Nearness(Owner.Position, GoneAt, ShutAt);

    protected override void Show(float amount)
    {
        Whole.Enabled = amount == 0;
        Melting.Enabled = amount is > 0 and < 1;
        Shield.Enabled = amount < 1;
        block.SetVector(Hole, new Vector4(Owner.Position, amount * WidestHole));
        Melting.SetPropertyBlock(block);
    }
}
