namespace Gloamhall.Desktop.Graphics;

/// <summary>A texture object, with the framebuffer that draws into it once there is a need for one.</summary>
internal sealed class GlTexture(GL gl, TextureTarget kind = TextureTarget.Texture2D) : IDisposable
{
    private uint framebuffer;
    private GlTexture? attachedDepth;

    public uint Handle { get; } = gl.GenTexture();

    /// <summary>Its storage and sampling, as far as they have been set; a new texture samples as GL's defaults do.</summary>
    public TextureForm Form { get; private set; } =
        new(kind, 0, 0, true, true, GLEnum.NearestMipmapLinear, GLEnum.Linear, Repeats: true, Anisotropy: 1, Bias: 0);

    /// <summary>Binds to a unit that no shader reads, so that filling a texture never disturbs a draw being set up.</summary>
    public void BindForEditing() => Bind(GlProgram.TextureUnits);

    public void Bind(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(kind, Handle);
    }

    public void SetSampling(GLEnum shrinking, GLEnum growing, bool repeats)
    {
        int wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Form = Form with { Shrinking = shrinking, Growing = growing, Repeats = repeats };
        gl.TexParameter(kind, TextureParameterName.TextureMinFilter, (int)shrinking);
        gl.TexParameter(kind, TextureParameterName.TextureMagFilter, (int)growing);
        gl.TexParameter(kind, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(kind, TextureParameterName.TextureWrapT, wrap);
    }

    /// <summary>Notes how the pixels are stored, as they are given to the texture.</summary>
    public void Stores(InternalFormat storage, int width, int height, int samples = 0) =>
        Form = Form with
        {
            Storage = storage,
            Samples = samples,
            WideIsPow2 = int.IsPow2(width),
            HighIsPow2 = int.IsPow2(height),
        };

    public void Filters(float anisotropy, float bias) => Form = Form with { Anisotropy = anisotropy, Bias = bias };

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
            gl.FramebufferTexture(role, FramebufferAttachment.ColorAttachment0, Handle, 0);
        if (depth != attachedDepth)
            gl.FramebufferTexture(role, FramebufferAttachment.DepthAttachment, depth?.Handle ?? 0, 0);
        attachedDepth = depth;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(Handle);
    }
}
