namespace Gloamhall.Platform.Scenes;

/// <summary>A scene object or a component: the two things a scene is built from, and that can be destroyed.</summary>
public interface IScenePart
{
    bool IsDestroyed { get; }
}
