namespace Gloamhall.Content.Rooms;

// Flat things: tiled sheets, pictures, rugs, shadows and pools of light.
public sealed partial class Model
{
    /// <summary>Light is baked into vertices, so sheets and pictures are cut into cells of about this size.</summary>
    private const float CellSize = 2;

    // Heights above the floor, far enough apart for the depth buffer.
    private const float RugHeight = 0.04f;
    private const float ShadowHeight = 0.06f;
    private const float PoolHeight = 0.08f;

    /// <summary>A tiled face. <paramref name="corner"/> is its bottom left as seen from the front.</summary>
    public void Sheet(Tiling tiling, Vector3 corner, Vector3 across, Vector3 up, Color? tint = null, float cellSize = CellSize)
    {
        var repeats = new Vector2(across.Length() / tiling.Width, up.Length() / tiling.Height);
        Lattice(new Finish(tiling.Coat, tiling.Art), tint ?? Color.White, corner, across, up, repeats, cellSize);
    }

    /// <summary>A tiled upright face that narrows evenly from its foot to its head, like one side of a roof.</summary>
    public void Slope(Tiling tiling, Color tint, Vector3 foot, float footWidth, Vector3 head, float headWidth)
    {
        var pen = Pen(tint);
        var normal = Vector3.Cross(head - foot, Vector3.UnitX);
        float length = Vector3.Distance(foot, head);
        int Corner(Vector3 middle, float x, float along) =>
            pen.Vertex(middle + Vector3.UnitX * x, normal, new Vector2(x / tiling.Width, along / tiling.Height));

        int first = Corner(foot, -footWidth / 2, 0);
        int opposite = Corner(head, headWidth / 2, length);
        pen.Triangle(first, Corner(head, -headWidth / 2, length), opposite);
        pen.Triangle(first, opposite, Corner(foot, footWidth / 2, 0));
        parts.Add((new Finish(tiling.Coat, tiling.Art), pen.Build()));
    }

    /// <summary>Upright art whose lower edge is centred on <paramref name="foot"/>. Its height follows from its width.</summary>
    public void Picture(string art, Vector3 foot, float width, Coat coat = Coat.Decal, Color? tint = null)
    {
        var size = Finish.Load(art).Size;
        Picture(art, foot, new Vector2(width, width * size.Y / size.X), coat, tint);
    }

    public void Picture(string art, Vector3 foot, Vector2 size, Coat coat, Color? tint = null) =>
        Whole(new Finish(coat, art), tint, foot - Vector3.UnitX * size.X / 2, Vector3.UnitX * size.X, Vector3.UnitY * size.Y);

    /// <summary>Level art, with its top towards +z.</summary>
    public void Spread(string art, Vector3 center, Vector2 size, Coat coat, Color? tint = null)
    {
        var corner = center - new Vector3(size.X, 0, size.Y) / 2;
        Whole(new Finish(coat, art), tint, corner, Vector3.UnitX * size.X, Vector3.UnitZ * size.Y);
    }

    public void Rug(string art, float width, float depth) =>
        Spread($"Rugs/{art}", Vector3.UnitY * RugHeight, new Vector2(width, depth), Coat.Decal);

    /// <summary>The soft dark patch that settles a piece of this footprint on the floor.</summary>
    public void Shadow(float width, float depth)
    {
        var size = new Vector2(width, depth) * 1.25f + new Vector2(1.6f);
        Spread("Light/Shadow", new Vector3(0, ShadowHeight, -0.3f), size, Coat.Shadow, Color.White.WithAlpha(0.5f));
    }

    /// <summary>Light on the floor that shows in the dark too.</summary>
    public void Pool(string art, float x, float z, Vector2 size, Color color) =>
        Spread(art, new Vector3(x, PoolHeight, z), size, Coat.Glow, color);

    private void Whole(Finish finish, Color? tint, Vector3 corner, Vector3 across, Vector3 up) =>
        Lattice(finish, tint ?? Color.White, corner, across, up, Vector2.One, finish.TakesLight ? 2 * CellSize : float.MaxValue);

    private void Lattice(Finish finish, Color tint, Vector3 corner, Vector3 across, Vector3 up, Vector2 repeats, float cellSize)
    {
        int columns = Math.Max(1, (int)MathF.Round(across.Length() / cellSize));
        int rows = Math.Max(1, (int)MathF.Round(up.Length() / cellSize));
        parts.Add((finish, Pen(tint).Grid(corner, across, up, repeats, columns, rows).Build()));
    }
}
