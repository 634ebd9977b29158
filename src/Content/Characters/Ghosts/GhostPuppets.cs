namespace Gloamhall.Content.Characters;

/// <summary>The two forms of a ghost: as the lamp shows it, and as a shape in the dark. Both hover and look along +x.</summary>
internal sealed class GhostPuppets(string name)
{
    private static readonly Dictionary<string, Joints> Builds = new()
    {
        ["Wisp"] = new(Width: 3.2f, Height: 5.2f, Middle: 2.8f, new(-1.28f, 2.24f), new(1.36f, 2.24f), Droop: 20),
        ["Sprinter"] = new(Width: 4, Height: 4.8f, Middle: 2.8f, new(-0.48f, 2.64f), new(1.68f, 2.48f), Droop: 20)
        { Trim = new(0, 1.88f) },
        ["Brute"] = new(Width: 5.4f, Height: 6.5f, Middle: 3.4f, new(-2.08f, 4.16f), new(2.12f, 4.16f), Droop: 62)
        { Trim = new(0.3f, 1.92f) },
        ["Butler"] = new(Width: 4.4f, Height: 8.3f, Middle: 4.4f, new(-1.24f, 4.64f), new(1.32f, 4.64f), Droop: 20)
        { PropAt = 1.52f },
        ["Countess"] = new(Width: 6.2f, Height: 11.1f, Middle: 5.6f, new(-1.12f, 5.8f), new(1.28f, 5.8f), Droop: 25)
        { PropAt = 1.84f },
    };

    private readonly Cutouts art = new($"Art/Ghosts/{name}", new Material("Custom/SpriteScorch"));

    public Joints Build { get; } = Builds[name];

    private AnimationGraph Graph => field ??= GhostClips.Graph(art);

    public SceneObject Lit() => Form("Enemy",
        art.Part("Body", 1),
        art.Part("Face", 4),
        new SceneObject("NearShoulder").At(FromMiddle(Build.NearShoulder)).Scaled(-1, 1, 1).With(
            art.Part("NearArm", 3, "Arm").Turned(0, 0, -Build.Droop - (Build.PropAt is null ? 0 : 30))),
        art.Part("FarArm", 0, "Arm").At(FromMiddle(Build.FarShoulder)).Turned(0, 0, -Build.Droop).With(
            Build.PropAt is { } hand ? [art.Part("Prop", 5).At(hand, 0.16f).Turned(0, 0, Build.Droop)] : []),
        Build.Trim is { } trim ? art.Part("Trim", 2).At(FromMiddle(trim)) : new SceneObject("Trim"));

    public SceneObject Unlit() => Form("EnemyOnFog", art.Part("Shape", 0), art.Part("Eyes", 1));

    private SceneObject Form(string formName, params SceneObject[] parts) => new SceneObject(formName).With(
        new AnimationController { Graph = Graph },
        new SpriteGroup { Order = StageOrder.Ghosts },
        new SceneObject("Alert").At(0, Build.Height * 1.12f + 2).Scaled(2.1f).With(new SpriteRenderer { Order = 6 }),
        new SceneObject("Figure").At(0, Build.Middle).With(parts));

    private Vector3 FromMiddle(Vector2 joint) => new(joint.X, joint.Y - Build.Middle, 0);

    /// <summary>
    /// In units from the spot on the floor that the ghost hovers over. The body sways about the height
    /// <paramref name="Middle"/>, and the arms rest <paramref name="Droop"/> degrees below level.
    /// </summary>
    public sealed record Joints(float Width, float Height, float Middle, Vector2 NearShoulder, Vector2 FarShoulder, float Droop)
    {
        /// <summary>Where a scarf or a padlock hangs from.</summary>
        public Vector2? Trim { get; init; }

        /// <summary>How far along the far arm a tray or a fan is held.</summary>
        public float? PropAt { get; init; }
    }
}
