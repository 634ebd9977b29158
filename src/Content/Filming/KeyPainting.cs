using FOW;
using static Gloamhall.Content.Rooms.Paint;

namespace Gloamhall.Content.Filming;

/// <summary>The painting that gives up its key. It stands on an easel, because the shortest lamp does not reach a wall.</summary>
internal static class KeyPainting
{
    /// <summary>Degrees that the easel leans back, which turns the picture towards the camera.</summary>
    private const float Lean = 24;

    private const float LedgeHeight = 2.2f;

    /// <summary>The dark leaves the picture alone, so that its key catches the eye; this settles it into the room.</summary>
    private static readonly Color Candlelit = new(0.9f, 0.84f, 0.86f);

    private static readonly Vector2 Size = new(7.6f, 9.5f);

    /// <summary>The floor that the picture covers on screen, which is where aiming at it points the lamp.</summary>
    private static readonly Vector3 AimedAt = new(0, 0, 5);

    private static readonly Vector3 KeyPlace = new(0.6f, 0, -5.5f);

    /// <param name="sitter">Names its two pictures under Art/Rooms/Paintings.</param>
    public static SceneObject Build(string sitter)
    {
        var withKey = new Finish(Coat.Bright, $"Paintings/{sitter}WithKey");
        var robbed = new Finish(Coat.Bright, $"Paintings/{sitter}Robbed");
        var canvas = Canvas(withKey.Art!);
        var painting = new SceneObject("KeyPainting").With(
            Stagecraft.Scenery("Easel", Easel),
            canvas,
            new SceneObject("PosKey").At(KeyPlace),
            new SceneObject("AimedAt").At(AimedAt).As(out var aimedAt));
        var reaction = new HiderPaintingFOW
        {
            mesh = canvas.Get<MeshRenderer>(),
            matKunciMuncul = withKey.ToMaterial(),
            matKunciHilang = robbed.ToMaterial(),
        };
        return painting.With(
            new FogOfWarHider { SamplePoints = [painting, aimedAt] },
            reaction,
            OnCue.Around(PickupLooks.Glint(), () => !reaction.onlyReveal).At(0, 4.2f, 0.6f));
    }

    /// <summary>Two materials: the board, and then the picture, which the rules swap.</summary>
    private static SceneObject Canvas(string art)
    {
        var model = new Model();
        using (model.At(Vector3.Zero, new(Lean, 0, 0)))
        {
            model.Panel(Walnut, new(0, LedgeHeight + Size.Y / 2, -0.3f), new(Size.X - 1, Size.Y - 1, 0.2f));
            model.Picture(art, new(0, LedgeHeight, -0.5f), Size, Coat.Bright, Candlelit);
        }

        return model.Build("Canvas");
    }

    private static void Easel(Model model)
    {
        model.Shadow(Size.X - 1, 3);
        model.Mirrored(half => half.Put(Ornaments.Candles, 3.6f, -1.6f, scale: 0.7f));
        model.Rod(Oak, 0.26f, new(0, 0, 7), new(0, 10.4f, 4.9f));
        using var leaning = model.At(Vector3.Zero, new(Lean, 0, 0));
        model.Mirrored(half => half.Rod(Oak, 0.3f, new(2.8f, 0, 0), new(0.3f, LedgeHeight + Size.Y + 1.2f, 0.1f)));
        model.Block(Oak, new(0, LedgeHeight - 0.4f, -0.5f), new(Size.X + 0.4f, 0.5f, 1.2f), 0.12f);
    }
}
