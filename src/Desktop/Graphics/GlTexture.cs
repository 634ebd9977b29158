namespace Gloamhall.Desktop.Graphics;

/// <summary>
/// A texture object, as <see cref="TextureMaker"/> made it, with the framebuffer that draws into it once there is a need for
/// one. Its pixels may be filled again; its storage and sampling are fixed.
/// </summary>
internal sealed class GlTexture(GL gl, uint handle, TextureForm form, int width, int height) : IDisposable
{
    private uint framebuffer;
    private GlTexture? attachedDepth;

    public uint Handle => handle;

    /// <summary>Its storage and sampling, as the driver was given them.</summary>
    public TextureForm Form => form;

    /// <summary>Its mipmap levels: all of them down to a pixel when its filter reads them, or one.</summary>
    public int Levels => form.HasMipmaps ? 1 + BitOperations.Log2((uint)Math.Max(width, height)) : 1;

    public (int Width, int Height) SidesOf(int level) => (Math.Max(width >> level, 1), Math.Max(height >> level, 1));

    /// <summary>Binds to a unit that no shader reads, so that filling a texture never disturbs a draw being set up.</summary>
    public void BindForEditing() => Bind(GlProgram.TextureUnits);

    public void Bind(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(form.Kind, handle);
    }

    /// <summary>Replaces the pixels of a level with as many as it holds, laid out as <paramref name="channels"/> of <paramref name="type"/>.</summary>
    public unsafe void Fill(void* pixels, PixelFormat channels, PixelType type, int level = 0)
    {
        var (levelWidth, levelHeight) = SidesOf(level);
        BindForEditing();
        gl.TexSubImage2D(form.Kind, level, 0, 0, (uint)levelWidth, (uint)levelHeight, channels, type, pixels);
    }

    /// <inheritdoc cref="Fill(void*, PixelFormat, PixelType, int)"/>
    public unsafe void Fill<T>(ReadOnlySpan<T> pixels, PixelFormat channels, PixelType type)
        where T : unmanaged
    {
        fixed (T* first = pixels)
            Fill(first, channels, type);
    }

    /// <summary>
    /// Makes this the colour, and <paramref name="depth"/> the depth, of the framebuffer that is drawn into or read.
    /// </summary>
    public void BindAsFramebuffer(FramebufferTarget role, GlTexture? depth)
    {
        bool isNew = framebuffer == 0;
        if (isNew)
            framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(role, framebuffer);
        if (isNew)
            gl.FramebufferTexture(role, FramebufferAttachment.ColorAttachment0, handle, 0);
        if (depth != attachedDepth)
            gl.FramebufferTexture(role, FramebufferAttachment.DepthAttachment, depth?.Handle ?? 0, 0);
        attachedDepth = depth;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(handle);
    }
}
