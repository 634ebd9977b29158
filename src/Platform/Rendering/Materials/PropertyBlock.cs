namespace Gloamhall.Platform.Rendering;

/// <summary>
/// Values that one renderer lays over its material's, so that renderers can differ and still share the material.
/// </summary>
public sealed class PropertyBlock : ShaderValues;
