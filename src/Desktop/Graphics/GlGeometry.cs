/*
 * Ties one vertex buffer and one index buffer together in a vertex array. The constructor fixes
 * the attributes; SetVertices and SetIndices then fill the buffers, and both must have run before
 * Draw. Either may run again, and replaces the whole content of its buffer.
 */
namespace Gloamhall.Desktop.Graphics;

/// <summary>Vertices made of floats, and the indices of their triangles, on the GPU.</summary>
internal sealed class GlGeometry : IDisposable
{
    /// <summary>Position, normal, texture coordinates and colour.</summary>
    private static readonly int[] MeshAttributes = [3, 3, 2, 4];

    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    /// <summary>
    /// <paramref name="attributeFloats"/> counts the floats in each of a vertex's attributes, in order of location.
    /// </summary>
    public GlGeometry(GL gl, params int[] attributeFloats)
    {
        this.gl = gl;
        Layout = string.Join(' ', attributeFloats);
        (layout, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // The vertex array has to be bound first, as it records the index buffer and the attribute
        // pointers set below. Each pointer also captures the vertex buffer bound at that moment.
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);

        // For a mesh, 3 + 3 + 2 + 4 floats give a stride of 48 bytes, with attributes at offsets
        // 0, 12, 24 and 32.
        uint stride = (uint)attributeFloats.Sum() * sizeof(float);
        nint offset = 0;
        for (uint location = 0; location < attributeFloats.Length; location++)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, attributeFloats[location], VertexAttribPointerType.Float, false, stride, offset);
            offset += attributeFloats[location] * sizeof(float);
        }
    }

    /// <summary>
    /// Has to stay below MeshAttributes, since static initialisers run in the order they are
    /// written.
    /// </summary>
    public static string MeshLayout { get; } = string.Join(' ', MeshAttributes);

    /// <summary>The floats of each attribute, separated by spaces.</summary>
    public string Layout { get; }

    public static GlGeometry From(GL gl, Mesh mesh)
    {
        var geometry = new GlGeometry(gl, MeshAttributes);
        geometry.SetVertices(mesh.Vertices, BufferUsageARB.StaticDraw);
        geometry.SetIndices(mesh.Indices);
        return geometry;
    }

    public void SetVertices<T>(ReadOnlySpan<T> vertices, BufferUsageARB usage)
        where T : unmanaged
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    public void SetIndices(ReadOnlySpan<int> indices)
    {
        // The index buffer binding belongs to the vertex array; without this line the upload would
        // go to whichever geometry was bound last.
        gl.BindVertexArray(layout);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    public unsafe void Draw(int firstIndex, int indexCount)
    {
        gl.BindVertexArray(layout);
        // OpenGL wants the start in bytes: index 6 begins at byte 24.
        var offset = (void*)(firstIndex * sizeof(int));
        gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, offset);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}
