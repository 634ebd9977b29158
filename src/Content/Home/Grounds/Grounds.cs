namespace Gloamhall.Content.Home;

/// <summary>
/// The mansion by moonlight: painted layers before a flat camera, with the hero's stage on the path. Places are given as
/// in the art, in pixels from the top left of the screen.
/// </summary>
internal static partial class Grounds
{
    private const float HeroScale = 0.76f;

    /// <summary>How far the painting stands behind the hero.</summary>
    private const float PaintingDepth = 10;

    private static readonly Vector2 StagePlace = new(540, 1430);

    /// <summary>Drawing orders, back to front. The hero stands between the last two.</summary>
    private enum Plane
    {
        Sky = -20,
        Heavens,
        Clouds,
        BehindMansion,
        Mansion,
        Windows,
        Trees,
        Garden,
        Lanterns,
        Mist,
        Stage,
        AroundHero,
        HeroShadow,
        Foreground = 20,
    }

    public static SceneObject Build(out SceneObject painting, out SceneObject stage) => new SceneObject("Grounds").With(
        new SceneObject("Camera").At(0, 0, -40).With(new Camera
        {
            IsOrthographic = true,
            OrthographicSize = Screen.Center.Y / Sprite.PixelsPerUnit,
            Background = Palette.Night,
        }),
        new SceneObject("Painting").At(0, 0, PaintingDepth).As(out painting).With(
            Cutout("Home/Sky", Plane.Sky),
            Cutout("Home/Mansion", Plane.Mansion),
            Cutout("Home/Tree", Plane.Trees).At(Place(0, 1320)).With(new Sway { Degrees = 0.7f, Period = 7 }),
            Cutout("Home/Tree", Plane.Trees).At(Place(1092, 1340)).Scaled(-0.9f, 0.9f, 1)
                .With(new Sway { Degrees = 0.9f, Period = 6 }),
            Cutout("Home/Garden", Plane.Garden),
            Dais().At(Place(StagePlace.X, StagePlace.Y)),
            NightSky(),
            Candlelight(),
            Mist(),
            Creatures()),
        Sparks().At(Place(StagePlace.X, StagePlace.Y - 220)).Having(out ParticleEmitter sparks),
        new SceneObject("Stage").At(Place(StagePlace.X, StagePlace.Y)).Scaled(HeroScale).As(out stage)
            .With(new StageEntrance { Sparks = sparks }));

    private static SceneObject Dais() => Cutout("Home/Stage", Plane.Stage).With(
        Cutout("Ui/Glow", Plane.AroundHero, Palette.Glow.WithAlpha(0.45f)).At(0, 2.3f).Scaled(6.5f, 7.5f, 1)
            .With(new Pulse { Amount = 0.05f, Period = 4 }),
        Cutout("Ui/Disc", Plane.HeroShadow, Palette.Plum.WithAlpha(0.4f)).Scaled(1.7f, 0.34f, 1));

    private static Vector3 Place(float x, float y) =>
        new Vector3(x - Screen.Center.X, Screen.Center.Y - y, 0) / Sprite.PixelsPerUnit;

    private static SceneObject Cutout(string art, Plane plane, Color? tint = null) => new SceneObject(Path.GetFileName(art)).With(
        new SpriteRenderer { Sprite = Sprite.Load($"Art/{art}"), Order = (int)plane, Color = tint ?? Color.White });
}
