namespace Gloamhall.Game.Boot;

/// <summary>
/// Sends a run that began in any other scene through the boot scene, so that nothing works without a save record.
/// </summary>
public static class BootGuard
{
    /// <summary>For a manager's wake. When this is false, the manager's scene has been given up.</summary>
    public static bool Admits(Component manager)
    {
        if (DATA.d.IsLive())
            return true;

        SceneLoader.Load(SceneNames.Boot);
        manager.Owner.Scene?.Abandon();
        return false;
    }
}
