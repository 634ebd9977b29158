namespace FOW;

/// <summary>A texture for each size of picture, so that two cameras do not remake each other's every frame.</summary>
internal sealed class ScratchTextures : IDisposable
{
    private const int MostSizes = 4;

    private readonly List<RenderTexture> textures = [];

    public RenderTexture OfSize(int width, int height)
    {
        foreach (var texture in textures)
        {
            if (texture.Width == Math.Max(width, 1) && texture.Height == Math.Max(height, 1))
                return texture;
        }

        // A window that is being resized leaves a size behind every frame.
        if (textures.Count == MostSizes)
            Dispose();
        textures.Add(new RenderTexture(width, height));
        return textures[^1];
    }

    public void Dispose()
    {
        foreach (var texture in textures)
            texture.Dispose();
        textures.Clear();
    }
}
