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
    private readonly Extent[] slotExtents;

    public Mesh(MeshVertex[] vertices, int[] indices, SubMesh[] subMeshes)
    {
        this.vertices = vertices;
        this.indices = indices;
        this.subMeshes = subMeshes;
        Extent = Extent.Around(vertices.Select(vertex => vertex.Position));
        slotExtents = Array.ConvertAll(subMeshes, slot =>
            Extent.Around(indices.Skip(slot.FirstIndex).Take(slot.IndexCount).Select(index => vertices[index].Position)));
    }

    public ReadOnlySpan<MeshVertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public ReadOnlySpan<SubMesh> SubMeshes => subMeshes;

    public Extent Extent { get; }

    public Extent ExtentOf(int slot) => slotExtents[slot];
}
