namespace Gloamhall.Content.Scenes;

/// <summary>"CreativeScene1": two short films in the mansion's style, played by hand for the camera.</summary>
internal static class CreativeScene
{
    /// <summary>The film opens close on the hero. Her first walk draws the camera back.</summary>
    private const float CloseUp = 34;

    /// <summary>The key that the painting copies has to be on, so it waits where nobody can see or tap it.</summary>
    private static readonly Vector3 OutOfReach = new(0, -1000, 0);

    public static IEnumerable<SceneObject> Build()
    {
        MansionCamera.StartMist();
        var hero = EquippedHero();
        var party = new SceneObject("Party").At(0, RoomSize.FloorLevel).With(hero);
        var dolly = new SceneObject("Dolly").At(party.LocalPosition).With(new Dolly { Party = party });
        var camera = MansionCamera.Play(dolly);
        camera.Framing.Distance = CloseUp;

        // Both films are on the set, but there is only one director, with one list of arrows.
        var (first, second) = (Screenplays.StormyNight(party), Screenplays.LastDance(party));
        var playing = CreativeManager.inst is { activatedCreative1: false, activatedCreative2: true } ? second : first;
        var canvas = MansionCanvas.Build(out var flashSlider, out var itemPanel)
            .With(Logo(), Prompter.Build(playing.Cues));
        var fog = MansionFog.World();
        var key = StageProps.Key().At(OutOfReach);

        var managers = new SceneObject("Managers").With(
            Director(first, second, playing, party, camera, fog, key),
            new UnitsMovementManager { moverFromArrow = [.. playing.Arrows.Select(way => way.Walk)] },
            new BattleManager
            {
                deathEffect = Template.Load("Effects/Puff"),
                flashSlider = flashSlider,
                itemPanel = itemPanel,
                player = [hero.Get<Unit>()],
            });

        var analytics = new SceneObject("Analytics").With(new AnalyticsBridge());
        return
        [
            managers, analytics, MansionCamera.Build(), camera.Owner, dolly, fog, MansionScene.Ground(),
            party, first.Root, second.Root, key, canvas,
        ];
    }

    private static Creative1Manager Director(
        Screenplay first, Screenplay second, Screenplay playing,
        SceneObject party, VirtualCamera camera, SceneObject fog, SceneObject key) => new()
        {
            creative1Envi = first.Root,
            creative2Envi = second.Root,
            parentGroupAmbushCreative1 = first.Ambushers,
            parentGroupAmbushCreative2 = second.Ambushers,
            fow = fog,
            defaultCam = camera.Framing,
            playerTr = party,
            initiateMove = playing.Opening,
            dmgAmbush = Template.Load("Numbers/Callout"),
            posDmgAmbush = playing.AmbushCall,
            posKey = playing.LockCall,
            arrow = [.. playing.Arrows.Select(way => way.Arrow)],
            key = [key],
            chest = [playing.Chest],
            windowLight = playing.WindowLights,
        };

    /// <summary>The scene is also built before the boot guard turns it away, when there is no save to ask.</summary>
    private static SceneObject EquippedHero()
    {
        var catalog = AssetLibrary.Load<HeroSO>("Hero/HeroSO");
        string name = DATA.d.IsLive() ? DATA.d.GetMyHero?.ID ?? "" : "";
        return (catalog.GetHeroByName(name) ?? catalog.heroes[0]).prefabHero.Part();
    }

    /// <summary>Where the hidden HUD would show the hero's health.</summary>
    private static SceneObject Logo() => Kit.Picture("Logo", "Art/Ui/Logo", 480, 192).At(275, 1770);
}
