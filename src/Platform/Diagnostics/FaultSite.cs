using System.Diagnostics;
using System.Reflection;

namespace Gloamhall.Platform.Diagnostics;

/// <summary>
/// Names an error of the game's own code as its report should, such as "InvalidOperationException in Faulty.Update": by the
/// class and method of the game's that it came from, as they are written. A fault raised inside the framework is named by
/// the game's code that called it, and a routine, a step or a lambda by the method that holds it.
/// </summary>
public static class FaultSite
{
    private const string OwnAssemblies = "Gloamhall.";

    /// <summary>The error's type, and where in the game's code it arose if that can be told.</summary>
    public static string Describe(Exception error)
    {
        var fault = error is AggregateException { InnerExceptions: [var only] } ? only : error;
        return Of(fault) is { } place ? $"{fault.GetType().Name} in {place}" : fault.GetType().Name;
    }

    /// <summary>"Class.Method" of the innermost of the game's own frames, or null if none of them is the game's.</summary>
    public static string? Of(Exception error)
    {
        foreach (var frame in new StackTrace(error, fNeedFileInfo: false).GetFrames())
        {
            if (frame.GetMethod() is { DeclaringType: { } type } method && IsOwn(type))
                return Written(type, method.Name);
        }

        return error.TargetSite is { DeclaringType: { } site } thrower && IsOwn(site) ? Written(site, thrower.Name) : null;
    }

    private static bool IsOwn(Type type) => type.Assembly.GetName().Name?.StartsWith(OwnAssemblies, StringComparison.Ordinal) ?? false;

    /// <summary>
    /// The compiler writes a routine or an async method as a class of its own, "&lt;Go&gt;d__1" with "MoveNext", and a
    /// lambda as "&lt;Build&gt;b__3_0", perhaps in a class "&lt;&gt;c"; each is named by the method and class it was written in.
    /// </summary>
    private static string Written(Type type, string method)
    {
        string? holder = null;
        while (type.DeclaringType is { } outer && IsMadeByTheCompiler(type.Name))
        {
            holder ??= WrittenName(type.Name);
            type = outer;
        }

        string name = IsMadeByTheCompiler(method) ? WrittenName(method) ?? method : holder ?? method;
        return $"{type.Name.Split('`')[0]}.{name}";
    }

    private static bool IsMadeByTheCompiler(string name) => name.StartsWith('<');

    /// <summary>
    /// What stands in the innermost angle brackets, if anything does: "Go" of "&lt;Go&gt;d__1" and of
    /// "&lt;&lt;Go&gt;b__0&gt;d", nothing of "&lt;&gt;c".
    /// </summary>
    private static string? WrittenName(string name)
    {
        string inner = name.TrimStart('<');
        return inner.IndexOf('>') is > 0 and var end ? inner[..end] : null;
    }
}
