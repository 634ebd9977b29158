using System.Runtime.InteropServices;

namespace Gloamhall.Platform.Rendering;

/// <summary>One corner of a mesh, laid out as the GPU reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);

/// <summary>The run of a mesh's indices that is drawn with one material.</summary>
public readonly record struct SubMesh(int FirstIndex, int IndexCount);

/// <summary>
/// Triangles that never change once built, clockwise when seen from the front. Made by <see cref="MeshBuilder"/>.
/// </summary>
public sealed class Mesh : IShared
{
    private readonly MeshVertex[] vertices;
    private readonly int[] indices;
    private readonly SubMesh[] subMeshes;

    public Mesh(MeshVertex[] vertices, int[] indices, SubMesh[] subMeshes)
    {
        this.vertices = vertices;
        this.indices = indices;
        this.subMeshes = subMeshes;
        if (vertices.Length == 0)
            return;

        Min = Max = vertices[0].Position;
        foreach (var vertex in vertices)
        {
            Min = Vector3.Min(Min, vertex.Position);
            Max = Vector3.Max(Max, vertex.Position);
        }
    }

    public ReadOnlySpan<MeshVertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public ReadOnlySpan<SubMesh> SubMeshes => subMeshes;

    /// <summary>The lowest corner of the box around all vertices.</summary>
    public Vector3 Min { get; }

    /// <summary>The highest corner of the box around all vertices.</summary>
    public Vector3 Max { get; }
}
