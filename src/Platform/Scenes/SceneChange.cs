namespace Gloamhall.Platform.Scenes;

/// <summary>A load or unload that has been asked for. It is carried out before the next frame's input.</summary>
public sealed class SceneChange
{
    internal SceneChange(string sceneName, Action<string> apply) => (SceneName, Apply) = (sceneName, apply);

    public bool IsDone { get; internal set; }

    internal string SceneName { get; }

    internal Action<string> Apply { get; }
}
