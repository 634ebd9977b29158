/*
 * Queues quads in memory and draws them together. Add extends the last run when the new quad looks
 * the same, or starts another; Flush uploads all the vertices at once, goes through the runs in
 * the order they were added, and empties the queue.
 */
using System.Runtime.InteropServices;

namespace Gloamhall.Desktop.Graphics;

/// <summary>Laid out as Shaders/Include/Quad.glsl reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct QuadVertex(Vector4 Clip, Vector2 Position, Vector2 Uv, Color Color, Vector2 GlyphEdge = default);

/// <summary>Gathers quads, sends them to the GPU in one piece, and draws neighbours that look alike in one call.</summary>
internal sealed class QuadBatch(GlDevice device) : IDisposable
{
    private const int IndicesPerQuad = 6;

    /// <summary>
    /// These counts follow the fields of QuadVertex in order, 14 floats in all, so the two have to
    /// change together.
    /// </summary>
    private readonly GlGeometry geometry = new(device.Gl, 4, 2, 2, 4, 2);
    private readonly List<QuadVertex> vertices = new(4096);
    private readonly List<Run> runs = new(256);
    private int indexedQuads;

    /// <summary>Makes room for one more quad; the caller fills in its four corners.</summary>
    public Span<QuadVertex> Add(Material material, PropertyBlock? block, Texture? texture)
    {
        var look = new Look(material, block, texture);
        // Comparing with the last run only keeps the drawing order: looks A, A, B, A make three
        // runs, starting at quads 0, 2 and 3.
        if (runs.Count == 0 || runs[^1].Look != look)
            runs.Add(new Run(look, vertices.Count / 4));
        // The new slots may hold old values, and the span points into the list's own storage, so
        // all four corners must be filled before the next Add.
        CollectionsMarshal.SetCount(vertices, vertices.Count + 4);
        return CollectionsMarshal.AsSpan(vertices)[^4..];
    }

    public void Flush(DepthUse depth)
    {
        if (runs.Count == 0)
            return;

        int quads = vertices.Count / 4;
        EnsureIndices(quads);
        geometry.SetVertices<QuadVertex>(CollectionsMarshal.AsSpan(vertices), BufferUsageARB.StreamDraw);
        for (int i = 0; i < runs.Count; i++)
        {
            var (look, first) = runs[i];
            int end = i + 1 < runs.Count ? runs[i + 1].FirstQuad : quads;
            // When Use returns false the run is skipped, and its quads are still dropped below.
            if (device.Use(look.Material, look.Block, look.Texture, depth, hidden: null, geometry.Layout))
                geometry.Draw(first * IndicesPerQuad, (end - first) * IndicesPerQuad);
        }

        runs.Clear();
        vertices.Clear();
    }

    public void Dispose() => geometry.Dispose();

    private void EnsureIndices(int quads)
    {
        if (quads <= indexedQuads)
            return;

        // Indices depend only on a quad's place, so they serve later flushes too. Growing to
        // double, as from 600 quads to 1200, makes uploads rare.
        indexedQuads = Math.Max(1024, quads * 2);
        ReadOnlySpan<int> pattern = [0, 1, 2, 0, 2, 3];
        int[] indices = new int[indexedQuads * IndicesPerQuad];
        // Index 8 belongs to quad 1, whose corners start at 4, and pattern[2] adds 2, giving
        // vertex 6.
        for (int i = 0; i < indices.Length; i++)
            indices[i] = i / IndicesPerQuad * 4 + pattern[i % IndicesPerQuad];
        geometry.SetIndices(indices);
    }

    private readonly record struct Look(Material Material, PropertyBlock? Block, Texture? Texture);

    /// <summary>
    /// No length is stored: a run ends where the next one starts, or at the last quad.
    /// </summary>
    private readonly record struct Run(Look Look, int FirstQuad);
}
