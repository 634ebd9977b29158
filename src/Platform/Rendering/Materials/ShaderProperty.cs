using System.Collections.Concurrent;

namespace Gloamhall.Platform.Rendering;

/// <summary>The name of a shader's uniform, turned into a number once so that using it costs no string lookup.</summary>
public readonly record struct ShaderProperty
{
    private static readonly ConcurrentDictionary<string, int> ids = new();
    private static int lastId;

    public ShaderProperty(string name) => Id = ids.GetOrAdd(name, static _ => Interlocked.Increment(ref lastId));

    public static ShaderProperty BaseColor { get; } = "_BaseColor";
    public static ShaderProperty MainTexture { get; } = "_MainTex";

    public int Id { get; }

    public static implicit operator ShaderProperty(string name) => new(name);
}
