namespace Gloamhall.Content.Rooms;

/// <summary>Stands parts up as their room opens, and folds them flat and away as it closes.</summary>
internal sealed class PopUp : Cutaway
{
    private const float FoldedHeight = 0.14f;

    /// <summary>The first stretch of the rise passes with the parts still folded, while the roof clears above them.</summary>
    private const float Unseen = 0.2f;

    public required SceneObject[] Parts { get; init; }

    /// <summary>The rooms that the parts are seen from.</summary>
    public PopUpRoom[] Rooms { get; init; } = [new(Vector3.Zero)];

    /// <summary>Folds a piece of scenery with the room at whose centre it stands.</summary>
    public static SceneObject Around(string name, SceneObject part) =>
        new SceneObject(name).With(new PopUp { Parts = [part] }, part);

    protected override float Measure()
    {
        float amount = 0;
        foreach (var room in Rooms)
            amount = Math.Max(amount, room.Height * Nearness(Owner.Position + room.Offset, RoomSize.HalfPitch, RoofLid.ShutAt));
        return amount;
    }

    protected override void Show(float amount)
    {
        float height = float.Lerp(FoldedHeight, 1, Math.Max(0, amount - Unseen) / (1 - Unseen));
        foreach (var part in Parts)
        {
            part.LocalScale = part.LocalScale with { Y = height };
            part.SetActive(amount > 0);
        }
    }
}

/// <param name="Offset">From the component's object to the room's centre.</param>
/// <param name="Height">How far up the parts stand while that room is open.</param>
internal readonly record struct PopUpRoom(Vector3 Offset, float Height = 1);
