namespace Gloamhall.Platform.Scenes;

/// <summary>A resource that all copies of an object use together, such as a mesh, a clip or a catalog.</summary>
public interface IShared;
