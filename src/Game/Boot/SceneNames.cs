namespace Gloamhall.Game.Boot;

/// <summary>What the scenes are loaded by.</summary>
public static class SceneNames
{
    public const string Boot = "_First";
    public const string Home = "Home";
    public const string Mansion = "MainScene2";
    public const string Creative = "CreativeScene1";

    // These three are loaded beside the mansion or the creative scene.
    public const string Hud = "UIMain";
    public const string Arrows = "UIMovement";
    public const string Perks = "UIPerk";
}
