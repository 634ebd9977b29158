namespace Gloamhall.Platform.Scenes;

/// <summary>A scene's builder failed, so nothing of the scene stands: <see cref="Exception.InnerException"/> says why.</summary>
public sealed class SceneBuildException(string scene, Exception cause)
    : Exception($"The scene \"{scene}\" could not be built.", cause)
{
    public string Scene { get; } = scene;
}
