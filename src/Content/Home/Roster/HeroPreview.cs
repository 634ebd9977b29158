using static Gloamhall.Content.Widgets.Kit;

namespace Gloamhall.Content.Home;

/// <summary>The heroes on their turntable, far from the grounds, and the camera that films them for the widgets.</summary>
internal sealed class HeroPreview
{
    private const int Width = 720;
    private const int Height = 1000;

    private const float OffStage = 1000;

    public readonly SceneObject Root;
    public readonly Camera Camera;

    /// <summary>A child for each hero, in catalog order; the roster switches one on.</summary>
    public readonly SceneObject Turntable;

    private readonly HeroSO catalog;

    public HeroPreview(HeroSO catalog)
    {
        this.catalog = catalog;
        Camera = new() { Target = new(Width, Height), Background = Color.Clear, FieldOfView = 22, Far = 60 };
        Root = new SceneObject("HeroPreview").At(OffStage, 0).With(
            new Lighting { Ambient = new(0.8f, 0.76f, 0.82f), KeyColor = new(0.45f, 0.4f, 0.3f) },
            new SceneObject("Camera").At(0, 10.2f, -30.5f).Turned(13, 0, 0).With(Camera),
            new SceneObject("Turntable").With(catalog.heroes.Select(OnPlinth)).As(out Turntable));
    }

    /// <summary>A widget that shows the camera's picture.</summary>
    public SceneObject Window() => Widget("Preview", Width, Height).With(new RawImage { Texture = Camera.Target });

    /// <summary>Builds a widget for every hero, and shows the one whose hero is on the turntable.</summary>
    public SceneObject PerHero(Func<Hero, SceneObject> build) =>
        new SceneObject("ShownHero").With(new MirroredChildren { Original = Turntable }).With(catalog.heroes.Select(build));

    private static SceneObject OnPlinth(Hero hero) => new SceneObject(hero.heroName).As(out var plinth).With(
        Plinth.Build(HeroProfile.Of(hero).Color),
        new SceneObject("Standee").With(new Standee { Plinth = plinth }, HeroPuppets.Model(hero.heroName)));
}
