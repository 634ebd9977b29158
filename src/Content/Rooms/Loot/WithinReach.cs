namespace Gloamhall.Content.Rooms;

/// <summary>Loot shows and takes taps only while its room is open, or a tap on the roof over it would collect it.</summary>
internal sealed class WithinReach : Cutaway
{
    private const float OpenWithin = RoomSize.Pitch * 0.7f;

    private Vector3 roomCenter;

    public required Collider Target { get; init; }

    public required SceneObject[] Pictures { get; init; }

    /// <summary>Noted now, because the first won fight takes this holder out of its room.</summary>
    protected override void Start() => roomCenter = (Owner.Parent ?? Owner).Position;

    protected override float Measure() => Nearness(roomCenter, 0, OpenWithin) > 0 ? 1 : 0;

    protected override void Show(float amount)
    {
        Target.Enabled = amount > 0;
        foreach (var picture in Pictures)
            picture.SetActive(amount > 0);
    }
}
