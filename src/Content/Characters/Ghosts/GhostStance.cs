namespace Gloamhall.Content.Characters;

/// <summary>
/// Where a ghost is drawn and which way it looks. The rules bring every ghost to the same two units from the hero, where they
/// would hide her and each other; so the pictures give way a little, to her flanks and apart, while the ghosts stay put.
/// </summary>
internal sealed class GhostStance : Component
{
    private const float HeroRadius = 2.2f;
    private const float FarthestShift = 5.5f;

    /// <summary>Ghosts may overlap by a part of their width and still be told apart.</summary>
    private const float Crowding = 0.85f;

    /// <summary>Per second. The push is much the stronger, so a picture drifts home only when there is room.</summary>
    private const float Push = 9, Pull = 1.2f;

    /// <summary>How far to one side the hero must be before the ghost turns round.</summary>
    private const float TurnMargin = 0.6f;

    private static readonly ActiveSet<GhostStance> hunting = new();

    private Vector3 shift;
    private Quaternion faced;
    private bool looksLeft;
    private SceneObject? camera;

    public required DamageReciever Ghost { get; init; }

    public required SceneObject[] Forms { get; init; }

    /// <summary>Carries the shadow and whatever else stays level under the picture.</summary>
    public required SceneObject Spot { get; init; }

    /// <summary>Faces the camera like the forms, but is never mirrored.</summary>
    public required SceneObject Overhead { get; init; }

    public required float Radius { get; init; }

    protected override void Start() => camera = Camera.FindMain()?.Owner;

    protected override void OnDisabled() => hunting.Remove(this);

    protected override void LateUpdate()
    {
        if (Ghost.move && lampLighter.ins.IsLive())
            Confront(lampLighter.ins.Owner.Position);

        // The camera seldom turns, and a floor holds dozens of ghosts.
        if (camera is { Rotation: var view } && view != faced)
            Face(view);
    }

    private void Face(Quaternion facing)
    {
        faced = Overhead.Rotation = facing;
        foreach (var form in Forms)
            form.Rotation = facing;
    }

    private void Confront(Vector3 hero)
    {
        hunting.Add(this);
        var fromHero = Spot.Position - hero;
        if (MathF.Abs(fromHero.X) > TurnMargin)
            looksLeft = fromHero.X > 0;

        var push = ToFlank(fromHero) + ApartFromOthers();
        shift = (shift + (push * Push - shift * Pull) * MathF.Min(Clock.DeltaTime, 0.5f / Push)).Limited(FarthestShift);

        Spot.LocalPosition = Quaternion.Conjugate(Owner.Rotation).Turn(shift);
        foreach (var form in Forms)
            form.At(Spot.LocalPosition).Scaled(looksLeft ? -1 : 1, 1, 1);
    }

    /// <summary>Puppets are tall, so one before or behind the hero overlaps her from farther off than one beside her.</summary>
    private Vector3 ToFlank(Vector3 fromHero)
    {
        float overlap = HeroRadius + Radius - new Vector2(fromHero.X, fromHero.Z * 0.6f).Length();
        return overlap > 0 ? new(looksLeft ? overlap : -overlap, 0, 0) : Vector3.Zero;
    }

    private Vector3 ApartFromOthers()
    {
        var push = Vector3.Zero;

        // Two ghosts on the very same spot part along z, the earlier one to the back.
        var tieBreak = -Vectors.Forward;
        foreach (var other in hunting)
        {
            if (other == this)
            {
                tieBreak = Vectors.Forward;
                continue;
            }

            var apart = (Spot.Position - other.Spot.Position).AtHeight(0);
            float overlap = (Radius + other.Radius) * Crowding - apart.Length();
            if (overlap > 0)
                push += (apart + tieBreak * 0.2f).Normalized() * overlap;
        }

        return push;
    }
}
