using FOW;

namespace Gloamhall.Content.Rooms;

/// <summary>
/// A light that burns only while its room stands open. A floor holds more lit props than the fog has lights, so one that
/// is folded away must not keep a light, not even in the frame in which its room wakes.
/// </summary>
internal sealed class OpenRoomLight : Cutaway
{
    public required FogOfWarRevealer3D Revealer { get; init; }

    public static SceneObject Build(FogOfWarRevealer3D revealer)
    {
        revealer.Enabled = false;
        return new SceneObject("Light").With(revealer, new OpenRoomLight { Revealer = revealer });
    }

    protected override float Measure() => Nearness(Owner.Position, RoomSize.HalfPitch, RoofLid.ShutAt);

    protected override void Show(float amount) => Revealer.Enabled = amount > 0;
}
