namespace Gloamhall.Content.Filming;

/// <summary>
/// What the camera follows in the scripted scene. It rests on a room's centre wherever the party stands in that room, so the
/// room stays framed and its neighbours stay roofed, and it travels with the party through the doors.
/// </summary>
internal sealed class Dolly : Component
{
    /// <summary>How far from a room's centre the party may go before the camera stirs.</summary>
    private const float Slack = 6.5f;

    public required SceneObject Party { get; init; }

    protected override void Update()
    {
        var party = Party.Position;
        Owner.Position = new(Track(party.X), party.Y, Track(party.Z));
    }

    private static float Track(float position)
    {
        float center = MathF.Round(position / RoomSize.Pitch) * RoomSize.Pitch;
        float towardsDoor = Math.Max(Math.Abs(position - center) - Slack, 0) / (RoomSize.HalfPitch - Slack);
        return center + MathF.CopySign(towardsDoor * RoomSize.HalfPitch, position - center);
    }
}
