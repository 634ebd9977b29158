namespace Gloamhall.Desktop.Graphics;

/// <summary>
/// What the rehearsal draws with in place of the game's own: a tiny texture of each form that is read, a tiny target of each
/// pair of forms that is drawn into, and a triangle of each vertex layout. Each is made as the real ones are, when it is
/// first wanted, and kept until the rehearsal is over.
/// </summary>
internal sealed class StandIns(GL gl, TextureMaker maker)
{
    /// <summary>Pixels on a side that is a power of two; a side that is not has one less.</summary>
    private const int Side = 4;

    private readonly Dictionary<TextureForm, GlTexture> textures = [];
    private readonly Dictionary<(TextureForm, TextureForm?), (GlTexture Color, GlTexture? Depth)> targets = [];
    private readonly Dictionary<string, GlGeometry> triangles = [];
    private readonly List<uint> buffers = [];

    /// <summary>A driver treats a texture whose sides are powers of two apart from one whose sides are not.</summary>
    public static (int Width, int Height) SidesOf(TextureForm form) =>
        (form.WideIsPow2 ? Side : Side - 1, form.HighIsPow2 ? Side : Side - 1);

    /// <exception cref="ArgumentException">The form is of a kind that no texture of the game has.</exception>
    public GlTexture Texture(TextureForm form)
    {
        if (!textures.TryGetValue(form, out var texture))
            textures[form] = texture = Make(form);
        return texture;
    }

    /// <summary>Kept apart from the textures that are read, as no draw reads what it draws into.</summary>
    /// <exception cref="ArgumentException">A form is of a kind that no target of the game has.</exception>
    public (GlTexture Color, GlTexture? Depth) Target(TextureForm color, TextureForm? depth)
    {
        if (!targets.TryGetValue((color, depth), out var target))
            targets[(color, depth)] = target = (Make(color), depth is { } form ? Make(form) : null);
        return target;
    }

    /// <summary>A triangle whose vertices have attributes of these sizes, in floats, as "3 3 2 4" says.</summary>
    /// <exception cref="FormatException">The layout is not a list of numbers.</exception>
    public GlGeometry Triangle(string layout)
    {
        if (triangles.TryGetValue(layout, out var triangle))
            return triangle;

        int[] attributes = [.. layout.Split(' ').Select(int.Parse)];
        triangles[layout] = triangle = new GlGeometry(gl, attributes);
        triangle.SetVertices<float>(new float[attributes.Sum() * 3], BufferUsageARB.StaticDraw);
        triangle.SetIndices([0, 1, 2]);
        return triangle;
    }

    /// <summary>Frees them all. Any that is wanted again is made again.</summary>
    public void Clear()
    {
        foreach (var texture in textures.Values)
            texture.Dispose();
        foreach (var (color, depth) in targets.Values)
        {
            color.Dispose();
            depth?.Dispose();
        }

        foreach (var triangle in triangles.Values)
            triangle.Dispose();
        foreach (uint buffer in buffers)
            gl.DeleteBuffer(buffer);
        textures.Clear();
        targets.Clear();
        triangles.Clear();
        buffers.Clear();
    }

    private GlTexture Make(TextureForm form)
    {
        if (form.Kind != TextureTarget.TextureBuffer)
        {
            var (width, height) = SidesOf(form);
            return maker.Make(form, width, height);
        }

        // Four words, or three for a buffer whose size is not a power of two.
        nuint bytes = (nuint)(SidesOf(form).Width * sizeof(int));
        uint buffer = gl.GenBuffer();
        buffers.Add(buffer);
        gl.BindBuffer(BufferTargetARB.TextureBuffer, buffer);
        unsafe
        {
            gl.BufferData(BufferTargetARB.TextureBuffer, bytes, null, BufferUsageARB.StaticDraw);
        }

        return maker.ReadingBuffer(buffer, bytes);
    }
}
