using System.Reflection;
using System.Runtime.CompilerServices;

namespace Gloamhall.Desktop;

/// <summary>
/// Compiles, on a worker, the framework's collections of the game's own values that the game's types keep in fields. Code
/// compiled ahead of time cannot hold them, as they belong to the framework, so the first floor would compile them itself
/// in the middle of its start.
/// </summary>
public static class CollectionWarmUp
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Begins with the game's assemblies that are loaded; the returned task ends when all are compiled.</summary>
    public static Task Start() => Start(AheadOfNeed.GameAssemblies());

    internal static Task Start(Assembly[] assemblies) => AheadOfNeed.OnWorker("Collection warm-up", () => WarmUp(assemblies));

    private static void WarmUp(Assembly[] assemblies)
    {
        var seen = new HashSet<Type>();
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            if (type.ContainsGenericParameters)
                continue;
            foreach (var field in type.GetFields(Declared))
                Prepare(field.FieldType, seen);
        }
    }

    private static void Prepare(Type type, HashSet<Type> seen)
    {
        if (type.IsArray)
            type = type.GetElementType()!;
        if (!type.IsConstructedGenericType || type.ContainsGenericParameters || !seen.Add(type))
            return;

        foreach (var argument in type.GenericTypeArguments)
            Prepare(argument, seen);

        // Collections of references share one body of code, which the framework brings compiled.
        bool isFrameworks = type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true;
        if (!isFrameworks || !type.GenericTypeArguments.Any(argument => argument.IsValueType))
            return;

        foreach (var method in type.GetMethods(Declared).Where(method => !method.IsAbstract && !method.ContainsGenericParameters))
            Compile(method);
        foreach (var constructor in type.GetConstructors(Declared))
            Compile(constructor);

        var definition = type.GetGenericTypeDefinition();
        foreach (var nested in definition.GetNestedTypes(Declared))
        {
            if (nested.IsGenericTypeDefinition && nested.GetGenericArguments().Length == type.GenericTypeArguments.Length)
                Prepare(nested.MakeGenericType(type.GenericTypeArguments), seen);
        }
    }

    private static void Compile(MethodBase method)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception error) when (
            error is ArgumentException or NotSupportedException or TypeLoadException or BadImageFormatException)
        {
            // A method that cannot be compiled on its own is compiled when it is first called, as without this.
        }
    }
}
