using System.Reflection;

namespace Gloamhall.Desktop;

/// <summary>
/// Works out, on a worker, how each of the game's data assets is read. The first read of a catalog would otherwise spend
/// tens of milliseconds of its frame on it, and some catalogs are first read while Home is on screen.
/// </summary>
public static class ContractWarmUp
{
    /// <summary>Begins with the game's assemblies that are loaded; the returned task ends when all are prepared.</summary>
    public static Task Start() => Start(AheadOfNeed.GameAssemblies());

    internal static Task Start(Assembly[] assemblies) => AheadOfNeed.OnWorker("Contract warm-up", () => WarmUp(assemblies));

    private static void WarmUp(Assembly[] assemblies)
    {
        foreach (var asset in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            if (asset.IsAssignableTo(typeof(DataAsset)) && !asset.IsAbstract && !asset.ContainsGenericParameters)
                AssetJson.Prepare(asset);
        }
    }
}
