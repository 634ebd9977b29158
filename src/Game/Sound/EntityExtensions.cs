/*
 * Finds a component on an object, adding a new one only when there is none.
 */
namespace AudioSystem;

public static class EntityExtensions
{
    public static T GetOrAdd<T>(this SceneObject entity)
        where T : Component, new() => entity.Find<T>() ?? entity.Add(new T());
}
