namespace Gloamhall.Content.Scenes;

/// <summary>The scene that a floor is played in, and the small one whose presence makes the door arrows live.</summary>
internal static class MansionScene
{
    /// <summary>
    /// The ground that the lamp aims at reaches this far from the grid's first cell, beyond any floor and its view.
    /// </summary>
    private const float GroundReach = 1000;

    public static IEnumerable<SceneObject> Build()
    {
        MansionCamera.StartMist();
        var grid = new SceneObject("Environment");
        var introTarget = new SceneObject("IntroTarget").At(0, RoomSize.FloorLevel);
        var party = Party(out var characterGroup, out var spawnPoint);
        var canvas = MansionCanvas.Build(out var flashSlider, out var itemPanel);
        var fog = MansionFog.World();
        var intro = MansionCamera.Intro(introTarget);
        var play = MansionCamera.Play(party);

        var managers = new SceneObject("Managers").With(
            new DungeonSystem
            {
                groupEnvi = grid,
                character = party,
                targetIntroCam = introTarget,
                introCam = intro,
                defaultCam = play,
                fow = fog,
                spherePrefab = new(Cell),
                fogRevealRoom = new(RoomLight.Build),
                posStair = DungeonSystem.CurrentStair(),
            },
            new DungeonWallDoorManager { floor = [.. Shells.FloorVariants] },
            Battle(flashSlider, itemPanel),
            HeroHub(characterGroup, spawnPoint));

        var analytics = new SceneObject("Analytics").With(new AnalyticsBridge());
        var cameras = new SceneObject("Cameras").With(MansionCamera.Build(), intro.Owner, play.Owner, introTarget);
        var garden = new SceneObject("Garden").With(new Garden());
        var curtain = Curtain.Build(closedSeconds: 0.2f);
        AwaitArtAndGrid(SceneLoader.ActiveScene.Entry);
        return [managers, analytics, cameras, fog, grid, party, Ground(), garden, canvas, curtain];
    }

    /// <summary>
    /// The floor's grid goes up over several frames, and the art of its walls and floors reaches the GPU a share a frame; the
    /// entry waits for both, so that the curtain opens on a room that is drawn whole, however slow the machine. The scene
    /// being built is the active one already.
    /// </summary>
    private static void AwaitArtAndGrid(SceneEntry entry)
    {
        entry.AwaitArt();
        entry.AwaitSetUp(static () => DungeonSystem.inst is { IsBuilding: true, IsDestroyed: false });
    }

    public static IEnumerable<SceneObject> BuildArrows()
    {
        var circle = new SceneObject("Circle").With(new Box(0, 0).As(out var circleRect));
        var canvas = new Canvas { Order = Theme.Order.Scene };
        var controller = new ControlMovement { canvas = canvas, circleRect = circleRect };
        return [new SceneObject("Movement").With(controller, canvas, circle)];
    }

    private static BattleManager Battle(Slider flashSlider, SceneObject itemPanel) => new()
    {
        deathEffect = Template.Load("Effects/Puff"),
        explosion = Template.Load("Effects/Explosion"),
        flashSlider = flashSlider,
        itemPanel = itemPanel,
    };

    /// <summary>The hero hub with the game's effects, orbs and numbers. Child 0 of the group anchors the spawn effects.</summary>
    public static CharacterManager HeroHub(SceneObject characterGroup, SceneObject spawnPoint) => new()
    {
        heroSO = AssetLibrary.Load<HeroSO>("Hero/HeroSO"),
        characterGroup = characterGroup,
        turnbaseTransform = spawnPoint,
        shakeData = new ShakeSettings(),
        effect0 = Template.Load("Effects/Spawn0"),
        effect1 = Template.Load("Effects/Spawn1"),
        effect2 = Template.Load("Effects/Spawn2"),
        giveBuffCharacter = Template.Load("Effects/GiveBuff"),
        effectHit = Template.Load("Effects/Hit"),
        orbFire = Template.Load("Orbs/Fire"),
        orbIce = Template.Load("Orbs/Ice"),
        orbElemental = Template.Load("Orbs/Elemental"),
        damageNumberExp = Template.Load("Numbers/Heal"),
        damageNumberDamage = Template.Load("Numbers/Damage"),
        damageNumberDamageCrit = Template.Load("Numbers/Critical"),
        damageNumberBuff = Template.Load("Numbers/Buff"),
        damageNumberDebuff = Template.Load("Numbers/Debuff"),
    };

    /// <summary>What the lamp aims at: one level plane under everything.</summary>
    public static SceneObject Ground() => new SceneObject("Ground").OnLayer(Layers.Ground).At(0, RoomSize.FloorLevel - 0.5f)
        .With(new BoxCollider { Size = new(2 * GroundReach, 1, 2 * GroundReach) });

    private static SceneObject Party(out SceneObject characterGroup, out SceneObject spawnPoint) =>
        new SceneObject("Party").At(0, RoomSize.FloorLevel).With(
            new SceneObject("Characters").With(new SceneObject("EffectAnchor")).As(out characterGroup),
            new SceneObject("SpawnPoint").As(out spawnPoint));

    private static SceneObject Cell() => new SceneObject("Cell").With(
        new SceneObject(DungeonSystem.Contents),
        new SceneObject("PosDungeon"),
        new SceneObject(DungeonSystem.Shell));
}
