using System.Reflection;

namespace Gloamhall.Desktop;

/// <summary>
/// Works out, on a worker, how each of the game's data assets is read. The first read of a catalog would otherwise spend
/// tens of milliseconds of its frame on it, and some catalogs are first read while Home is on screen.
/// </summary>
public static class ContractWarmUp
{
    /// <summary>Begins with the game's assemblies that are loaded; the returned task ends when all are prepared.</summary>
    public static Task Start()
    {
        Type[] assets = [.. AppDomain.CurrentDomain.GetAssemblies().Where(IsGame).SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsAssignableTo(typeof(DataAsset)) && !type.IsAbstract && !type.ContainsGenericParameters)];
        return Task.Factory.StartNew(() => WarmUp(assets), TaskCreationOptions.LongRunning);
    }

    private static bool IsGame(Assembly assembly) =>
        assembly.GetName().Name?.StartsWith("Gloamhall", StringComparison.Ordinal) == true;

    private static void WarmUp(Type[] assets)
    {
        Thread.CurrentThread.Priority = ThreadPriority.BelowNormal;
        foreach (var asset in assets)
            AssetJson.Prepare(asset);
    }
}
