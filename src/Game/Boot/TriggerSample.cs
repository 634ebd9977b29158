namespace Gloamhall.Game.Boot;

/// <summary>Sets the boot going: the splash, and then Home.</summary>
public sealed class TriggerSample : Component
{
    protected override void Start()
    {
        Clock.TimeScale = 1;
        VantorKits.k.Loading(() => VantorKits.k.LoadWithLoadingScreen(SceneNames.Home));
    }
}
