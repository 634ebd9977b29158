using System.Diagnostics.CodeAnalysis;

namespace Gloamhall.Platform.Scenes;

public static class SceneParts
{
    /// <summary>Static fields and lists outlive what they point at. This is the one test for "still there".</summary>
    public static bool IsLive([NotNullWhen(true)] this IScenePart? part) => part is { IsDestroyed: false };

    /// <summary>Names a part in the middle of a builder, so that another part can be wired to it.</summary>
    public static T As<T>(this T part, out T name)
        where T : IScenePart => name = part;
}
