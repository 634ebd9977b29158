namespace Gloamhall.Desktop.Graphics;

/// <summary>
/// Makes every texture that is drawn with or into, the rehearsal's stand-ins included, from its form. The driver is given
/// what the form says, and the texture is known by the form of what the driver was given, so that a stand-in of a
/// recorded form is read by the same code as the real texture. Main thread only.
/// </summary>
internal sealed class TextureMaker(GL gl)
{
    private readonly bool filtersAnisotropically = gl.IsExtensionPresent("EXT_texture_filter_anisotropic");

    /// <summary>
    /// A picture of a form with room for every mipmap level that its filter reads, its pixels yet to be filled. What the
    /// driver cannot do, or a kind of texture does not have, is left out of the form that it is known by.
    /// </summary>
    /// <exception cref="ArgumentException">The form is of a kind that is neither plain nor multisampled.</exception>
    public GlTexture Make(TextureForm wanted, int width, int height)
    {
        if (wanted.Kind is not (TextureTarget.Texture2D or TextureTarget.Texture2DMultisample))
            throw new ArgumentException($"A texture of the form {wanted} is not one that is made from a size.", nameof(wanted));
        var form = Given(wanted) with { WideIsPow2 = int.IsPow2(width), HighIsPow2 = int.IsPow2(height) };
        var texture = new GlTexture(gl, gl.GenTexture(), form, width, height);
        texture.BindForEditing();
        if (form.Kind == TextureTarget.Texture2DMultisample)
        {
            gl.TexImage2DMultisample(
                form.Kind, (uint)form.Samples, form.Storage, (uint)width, (uint)height, fixedsamplelocations: true);
            return texture;
        }

        Allocate(texture);
        Sample(form);
        return texture;
    }

    /// <summary>A buffer texture of 32-bit words that reads <paramref name="bytes"/> of <paramref name="buffer"/>.</summary>
    /// <remarks>A software driver reads a buffer whose size is a power of two with other code than one whose size is not.</remarks>
    public GlTexture ReadingBuffer(uint buffer, nuint bytes)
    {
        var form = TextureForm.Words with { WideIsPow2 = nuint.IsPow2(bytes) };
        var texture = new GlTexture(gl, gl.GenTexture(), form, width: 1, height: 1);
        texture.BindForEditing();
        gl.TexBuffer(TextureTarget.TextureBuffer, SizedInternalFormat.R32i, buffer);
        return texture;
    }

    private TextureForm Given(TextureForm wanted)
    {
        if (!wanted.IsSampled)
            return TextureForm.Unsampled(wanted.Kind, wanted.Storage, wanted.Samples);
        return filtersAnisotropically ? wanted with { Samples = 0 } : wanted with { Samples = 0, Anisotropy = 1 };
    }

    private unsafe void Allocate(GlTexture texture)
    {
        var (channels, type) = Channels(texture.Form.Storage);
        for (int level = 0; level < texture.Levels; level++)
        {
            var (width, height) = texture.SidesOf(level);
            gl.TexImage2D(
                TextureTarget.Texture2D, level, texture.Form.Storage, (uint)width, (uint)height, 0, channels, type, null);
        }
    }

    private void Sample(TextureForm form)
    {
        const TextureTarget Kind = TextureTarget.Texture2D;
        int wrap = (int)(form.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(Kind, TextureParameterName.TextureMinFilter, (int)form.Shrinking);
        gl.TexParameter(Kind, TextureParameterName.TextureMagFilter, (int)form.Growing);
        gl.TexParameter(Kind, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(Kind, TextureParameterName.TextureWrapT, wrap);
        if (form.Anisotropy > 1)
            gl.TexParameter(Kind, TextureParameterName.TextureMaxAnisotropy, form.Anisotropy);
        if (form.Bias != 0)
            gl.TexParameter(Kind, TextureParameterName.TextureLodBias, form.Bias);
    }

    /// <summary>What an allocation without pixels names as their layout; it only has to be one that the storage accepts.</summary>
    private static (PixelFormat, PixelType) Channels(InternalFormat storage) => storage switch
    {
        InternalFormat.DepthComponent32f => (PixelFormat.DepthComponent, PixelType.Float),
        InternalFormat.R8 => (PixelFormat.Red, PixelType.UnsignedByte),
        _ => (PixelFormat.Rgba, PixelType.UnsignedByte),
    };
}
