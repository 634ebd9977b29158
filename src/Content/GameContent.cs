namespace Gloamhall.Content;

/// <summary>Makes Gloamhall's scenes and templates known to a running engine.</summary>
/// <param name="Mode">Chooses the first scene and the switchboard's flags.</param>
/// <param name="RecordingFile">The file behind the mouse recording, if it is to outlive the process.</param>
public sealed record GameContent(GameMode Mode = GameMode.Normal, string? RecordingFile = null)
{
    public string FirstScene => Mode == GameMode.FogDemo ? Scenes.FogDemoScene.Name : SceneNames.Boot;

    /// <summary>Registers everything and asks for the first scene.</summary>
    public void Boot()
    {
        Register();
        SceneLoader.Load(FirstScene);
    }

    public void Register()
    {
        Widgets.Theme.Register();
        RegisterTemplates();
        RegisterScenes();
    }

    private static void RegisterTemplates()
    {
        Widgets.Numbers.Register();
        Rooms.LootTemplates.Register();
        Rooms.PropTemplates.Register();
        Characters.CharacterTemplates.Register();
        Effects.EffectTemplates.Register();
        Rooms.RoomTemplates.Register();
        Fighters.FighterTemplates.Register();
    }

    private void RegisterScenes()
    {
        SceneLoader.Register(SceneNames.Boot, () => Scenes.BootScene.Build(Mode, RecordingFile));
        SceneLoader.Register(SceneNames.Home, Scenes.HomeScene.Build);
        SceneLoader.Register(SceneNames.Hud, Scenes.HudScene.Build);
        SceneLoader.Register(SceneNames.Perks, Scenes.PerkScene.Build);
        Scenes.MansionScene.Register();
        SceneLoader.Register(SceneNames.Creative, Scenes.CreativeScene.Build);
        SceneLoader.Register(Scenes.FogDemoScene.Name, Scenes.FogDemoScene.Build);
    }
}
