/*
 * Looks up a listener's runtime type in a cache and, on a miss, reads the answer from its
 * interface map.
 */
using System.Reflection;

namespace Gloamhall.Platform.Physics;

/// <summary>Which listeners give <see cref="ITriggerListener.OnTriggerStay"/> a body of their own, found once a type.</summary>
internal static class StayListening
{
    private static readonly Dictionary<Type, bool> known = [];

    public static bool Of(ITriggerListener listener)
    {
        var type = listener.GetType();
        if (!known.TryGetValue(type, out bool hears))
            known[type] = hears = !IsTheDefault(type);
        return hears;
    }

    private static bool IsTheDefault(Type type)
    {
        var map = type.GetInterfaceMap(typeof(ITriggerListener));
        // The map's two arrays run in parallel, so this index also finds the implementation, which
        // the interface itself declares when the type supplies none.
        int stay = Array.FindIndex(map.InterfaceMethods, method => method.Name == nameof(ITriggerListener.OnTriggerStay));
        return map.TargetMethods[stay].DeclaringType == typeof(ITriggerListener);
    }
}
