using static Gloamhall.Content.Effects.EffectParts;

namespace Gloamhall.Content.Rooms;

/// <summary>What props and loot are made of, besides furniture. None of it is greyed by the tint of a room's contents.</summary>
internal static class Stagecraft
{
    /// <summary>The tint passes over sprites whose object has this name.</summary>
    private const string UntintedName = "Circle";

    /// <summary>The tint passes over meshes with this many materials.</summary>
    private const int UntintedMaterials = 3;

    private const float AboveRugs = 0.14f;

    /// <summary>Water and pools of light are drawn before whatever stands in them.</summary>
    private const int UnderFigures = -2;

    public static readonly Color Slate = Color.Hex("#7671ad");

    /// <summary>Brighter than the room, to hold its own beside the figures, which the dark never dims.</summary>
    private static readonly Color Limelight = new(1.25f, 1.22f, 1.15f);

    /// <summary>Plays one looping clip for good.</summary>
    public static AnimationController Idling(AnimationClip clip) => new() { Graph = new AnimationGraph().State("Idle", clip) };

    /// <summary>Flat parts that face the camera together, standing on this object.</summary>
    public static SceneObject Figure(string name, params SceneObject[] parts) =>
        new SceneObject(name).With(new LookAtCamera(), new SpriteGroup()).With(parts);

    /// <param name="name">What clips call the part.</param>
    /// <param name="art">Below Art/Rooms.</param>
    /// <param name="order">Higher lies in front.</param>
    public static SceneObject Part(string name, string art, int order = 0) => Part(name, Finish.Load(art), order);

    public static SceneObject Part(string name, Sprite sprite, int order = 0) =>
        Untinted(name, new() { Sprite = sprite, Order = order });

    /// <summary>A part on a figure's right and its mirror image. Clips move both, with <see cref="SwayPair"/>.</summary>
    public static SceneObject Pair(string name, string art, float x, float y, int order) => new SceneObject(name).With(
        Part($"{name}Right", art, order).At(x, y),
        new SceneObject("Mirror").Scaled(-1, 1, 1).With(Part($"{name}Left", art, order).At(x, y)));

    public static AnimationClip SwayPair(this AnimationClip clip, string pair, Channel channel, float amplitude, int cycles) =>
        clip.Sway($"{pair}Right", channel, amplitude, cycles).Sway($"{pair}Left", channel, amplitude, cycles);

    /// <summary>Shuts the part "Eyes" for a moment.</summary>
    public static AnimationClip Blink(this AnimationClip clip, float at) =>
        clip.Keys("Eyes", Channel.ScaleY, (at, 1), (at + 0.02f, 0.1f), (at + 0.05f, 1));

    /// <summary>White art added as light, <paramref name="size"/> units across.</summary>
    public static SceneObject Shine(string name, Sprite art, float size, Color color, int order = -1) => Untinted(
        name,
        new() { Sprite = art, Material = Material.SpriteAdditive, Color = color, Order = order },
        size / art.Bounds.Width);

    public static SceneObject Halo(float size, Color color) => Shine("Halo", EffectArt("Glow"), size, color, order: -3);

    /// <summary>Slowly turning beams, for behind a treasure.</summary>
    public static SceneObject Rays(float size, Color color) =>
        Shine("Rays", Sprite.Load("Art/Ui/Rays"), size, color, order: -2).With(new Spin { DegreesPerSecond = -18 });

    public static SceneObject LaidFlat(SceneObject part, float height = AboveRugs) =>
        new SceneObject("Flat").At(0, height).Turned(90, 0, 0).With(part);

    /// <summary>Specks of light that rise from a disc for ever.</summary>
    public static SceneObject Motes(float radius, float rate, Color color) => Emitter("Motes", new()
    {
        Sprite = EffectArt("Twinkle"),
        Additive = true,
        Order = 1,
        Color = color,
        OtherColor = Palette.Ivory,
        Loops = true,
        Rate = rate,
        Shape = EmitterShape.Cone(12, radius),
        Speed = (1.5f, 3),
        Life = (1.2f, 2),
        Size = (0.7f, 1.4f),
        SizeOverLife = [0, 1, 0.7f, 0],
    });

    /// <summary>Furniture, as one mesh.</summary>
    public static SceneObject Scenery(string name, Action<Model> draw)
    {
        var model = new Model { Ambience = _ => Limelight };
        draw(model);
        var built = model.Build(name);
        var renderer = built.Get<MeshRenderer>();
        renderer.Order = UnderFigures;
        while (renderer.Materials.Count < UntintedMaterials)
            renderer.Materials = [.. renderer.Materials, renderer.Material];
        return built;
    }

    /// <summary>Draws a piece <paramref name="count"/> times round a circle, its front outward.</summary>
    public static void Around(this Model model, int count, float radius, Action<Model, int> piece)
    {
        for (int i = 0; i < count; i++)
        {
            using (model.At(Vector3.Zero, new(0, (i + 0.5f) * 360 / count, 0)))
            using (model.At(new(0, 0, -radius)))
                piece(model, i);
        }
    }

    /// <summary>A rough stone, about two units high and two across each way from its middle.</summary>
    public static Action<Model> Boulder(Color stone) => model =>
    {
        using (model.At(new(0, -0.3f, 0), new(4, 28, -6)))
            model.Block(stone, Vector3.Zero, new(3.5f, 2.45f, 3.1f), bevel: 0.8f);
    };

    private static SceneObject Untinted(string name, SpriteRenderer sprite, float scale = 1) =>
        new SceneObject(name).With(new SceneObject(UntintedName).Scaled(scale).With(sprite));
}
