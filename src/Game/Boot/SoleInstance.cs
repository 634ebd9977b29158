namespace Gloamhall.Game.Boot;

/// <summary>The rule of the services that outlive their scene: the first one stays, and a later one removes itself.</summary>
public static class SoleInstance
{
    /// <summary>For a service's wake. When this is false, the service's object has been destroyed.</summary>
    public static bool Claim<T>(T service, ref T instance)
        where T : Component
    {
        if (SceneLoader.FindAll<T>().Count != 1)
        {
            service.Owner.Destroy();
            return false;
        }

        instance = service;
        service.Owner.KeepAcrossScenes();
        return true;
    }
}
