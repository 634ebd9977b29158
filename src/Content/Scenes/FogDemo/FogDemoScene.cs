/*
 * Assembles the fog demonstration from the hedge garden, the fog world, a blinking beacon, six
 * figures in three teams and the panel. Each figure carries a revealer, which lights the fog, and
 * a hider, which covers its ring and puppet. TeamsDemo receives the revealers of each team with
 * the team's colour and the label to write on. The build order matters: the garden yields the
 * collider that the panel needs, and the panel yields the label and map image that the teams and
 * the fog world need.
 */
using FOW;
using static Gloamhall.Content.Effects.EffectParts;

namespace Gloamhall.Content.Scenes;

/// <summary>The fog by itself: walk a dark garden, see it as each of three teams does, and watch the map fill in.</summary>
internal static class FogDemoScene
{
    public const string Name = "FogDemo";

    private const float EyeHeight = 2;
    private const float CameraPitch = 55;

    /// <summary>
    /// Indexed by team number: Member picks the ring's colour here, and Teams gives TeamsDemo the
    /// same three.
    /// </summary>
    private static readonly Color[] TeamColors = [Palette.Amber, Palette.Mint, Color.Hex("#ff8fb8")];

    public static IEnumerable<SceneObject> Build()
    {
        var garden = HedgeGarden.Build(out var ground);
        var panel = FogDemoPanel.Build(ground, out var teamLabel, out var mapFog);

        var camera = new SceneObject("Camera").At(0, 41, -22).Turned(CameraPitch, 0, 0)
            .With(new Camera { Background = Palette.Night, Near = 5 });
        // The camera is a child of the walker and so moves and turns with him. From 41 up and 22
        // behind, a pitch of 55 degrees meets the ground about 29 units on, some 7 units ahead of
        // him.
        var walker = Member(0, HeroPuppets.Model("Wren"), HandLamp()).At(0, 0, -19)
            .With(new CharacterMotor { Radius = 1.2f, Height = 4 }, new FowCharacterDemo { WalkingSpeed = 8 }, camera);

        // A row's position has to agree with the team number inside it. The number colours the
        // ring, while the row decides whose revealers TeamsDemo gets, so a figure that changes
        // sides needs both changed.
        SceneObject[][] teams =
        [
            [walker, Lookout(0, HeroPuppets.Model("Barnaby")).At(-13, 0, 20)],
            [Lookout(1, Ghost("Wisp")).At(2, 0, -5), Lookout(1, Ghost("Sprinter")).At(-13, 0, -24)],
            [Lookout(2, Ghost("Butler")).At(17, 0, 0), Lookout(2, Ghost("Brute")).At(-15, 0, 0)],
        ];

        // The beacon stands outside the rows, so its revealer is in no team's list.
        return [garden, World(mapFog), Beacon(), .. teams.SelectMany(team => team), panel, Teams()];

        SceneObject Teams() => new SceneObject("Teams").With(new TeamsDemo
        {
            teamText = teamLabel,
            team1Color = TeamColors[0],
            team1Members = RevealersOf(teams[0]),
            team2Color = TeamColors[1],
            team2Members = RevealersOf(teams[1]),
            team3Color = TeamColors[2],
            team3Members = RevealersOf(teams[2]),
        });
    }

    /// <summary>The mansion's fog, with a memory of where the light has been.</summary>
    private static SceneObject World(RawImage mapFog)
    {
        var fog = MansionFog.World();
        var world = fog.Get<FogOfWarWorld>();
        world.FOWSamplingMode = FogSampleMode.Both;
        // Centred on the origin with half the garden's size, (28, 0, 32), which puts the edges on
        // the outer faces of the closing hedges. The minimap has the same proportions, so the fog
        // image lies true over the plan.
        world.WorldBounds = new FogBounds(Vector3.Zero, new Vector3(HedgeGarden.Size.X, 0, HedgeGarden.Size.Y) / 2);
        world.UseRegrow = true;
        world.UseConstantBlur = false;
        world.MaxFogRegrowAmount = 0.4f;
        world.UseMiniMap = true;
        world.MiniMapColor = Palette.Night.WithAlpha(0.9f);
        world.UIImage = mapFog;
        return fog;
    }

    private static FogOfWarRevealer3D HandLamp()
    {
        // The walker sees a 75 degree cone out to 16 units, twice the reach of a lookout, who sees
        // all round.
        var lamp = MansionFog.Lamp();
        (lamp.ViewRadius, lamp.ViewAngle, lamp.EyeOffset) = (16, 75, EyeHeight);
        return lamp;
    }

    private static SceneObject Lookout(int team, SceneObject puppet) => Member(team, puppet, AllRound(radius: 8));

    /// <summary>A puppet on a ring of its team's colour, both hidden while the viewing team does not see them.</summary>
    private static SceneObject Member(int team, SceneObject puppet, FogOfWarRevealer revealer)
    {
        // A quarter turn about x lays the upright sprite flat, and the 0.15 of height keeps it
        // from flickering against the flagstones at 0.
        var ring = new SceneObject("Ring").At(0, 0.15f).Turned(90, 0, 0).Scaled(4)
            .With(new SpriteRenderer { Sprite = EffectArt("Ring"), Color = TeamColors[team] });
        var figure = new SceneObject("Figure").Scaled(0.8f).With(new LookAtCamera(), puppet);

        // Only the ring and the figure are listed for hiding. The revealer and the walker's camera
        // belong to the root, so they are not switched off along with the puppet.
        return new SceneObject(puppet.Name)
            .With(revealer, new FogOfWarHider(), new HiderDisableObjects { ObjectsToHide = [ring, figure] }, ring, figure);
    }

    /// <summary>A brazier whose fire comes and goes, for every team alike.</summary>
    private static SceneObject Beacon()
    {
        var bowl = new Model();
        // The pairs are radius and height, from the foot upwards. The last one returns to the axis
        // at 2.4, below the rim's 2.6, which leaves a shallow dish for the flame at 2.5.
        bowl.Turned(Paint.Iron, Vector3.Zero, [(1.1f, 0), (0.5f, 0.5f), (0.5f, 1.4f), (1.5f, 2.3f), (1.55f, 2.6f), (0, 2.4f)]);
        var fire = new SceneObject("Fire").With(
            AllRound(radius: 7),
            new Flames { Burning = [new Flame(new Vector3(0, 2.5f, 0), 3, FlameKind.GhostFire)] });

        return new SceneObject("Beacon").At(0, 0, 14).With(new BlinkingRevealer { BlinkCycleTime = 3 }, fire, bowl.Build("Bowl"));
    }

    private static FogOfWarRevealer3D AllRound(float radius)
    {
        var light = MansionFog.SteadyLight(radius, opacity: 0.9f);
        // Set for lookouts and the beacon's fire alike, since both take their light from here.
        light.StartRevealerAsStatic = false;
        return light;
    }

    /// <summary>
    /// The name is needed because Member calls the whole figure after its puppet.
    /// </summary>
    private static SceneObject Ghost(string name) => new GhostPuppets(name).Lit().Named(name);

    private static List<FogOfWarRevealer> RevealersOf(SceneObject[] team) =>
        [.. team.Select(member => member.Get<FogOfWarRevealer>())];
}
