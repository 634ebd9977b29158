namespace Gloamhall.Content;

/// <summary>Makes Gloamhall's scenes and templates known to a running engine.</summary>
/// <param name="Mode">Chooses the first scene and the switchboard's flags.</param>
/// <param name="RecordingFile">The file behind the mouse recording, if it is to outlive the process.</param>
public sealed record GameContent(GameMode Mode = GameMode.Normal, string? RecordingFile = null)
{
    public string FirstScene => Mode == GameMode.FogDemo ? FogDemoScene.Name : SceneNames.Boot;

    /// <summary>Registers everything and asks for the first scene.</summary>
    public void Boot()
    {
        BrokenAssets.Watch();
        Register();
        SceneLoader.Load(FirstScene);
    }

    public void Register()
    {
        Theme.Register();
        RegisterTemplates();
        RegisterScenes();
    }

    private static void RegisterTemplates()
    {
        Numbers.Register();
        LootTemplates.Register();
        PropTemplates.Register();
        CharacterTemplates.Register();
        EffectTemplates.Register();
        RoomTemplates.Register();
        FighterTemplates.Register();
        HealthBars.Register();
    }

    private void RegisterScenes()
    {
        SceneLoader.Register(SceneNames.Boot, () => BootScene.Build(Mode, RecordingFile));
        SceneLoader.Register(SceneNames.Home, HomeScene.Build);
        SceneLoader.Register(SceneNames.Hud, HudScene.Build);
        SceneLoader.Register(SceneNames.Perks, PerkScene.Build);
        SceneLoader.Register(SceneNames.Mansion, MansionScene.Build);
        SceneLoader.Register(SceneNames.Arrows, MansionScene.BuildArrows);
        SceneLoader.Register(SceneNames.Creative, CreativeScene.Build);
        SceneLoader.Register(FogDemoScene.Name, FogDemoScene.Build);
    }
}
