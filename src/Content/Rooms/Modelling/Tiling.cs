namespace Gloamhall.Content.Rooms;

/// <summary>A picture that repeats, and the size of one repeat in world units.</summary>
public readonly record struct Tiling(string Art, float Width, float Height, Coat Coat = Coat.Solid)
{
    public Tiling(string art, float size)
        : this(art, size, size)
    {
    }
}
