using System.Globalization;

namespace Gloamhall.Desktop.Graphics;

/// <summary>
/// What the driver weighs of a texture when it readies a shader to sample it or draw into it: enough to make a stand-in.
/// Whether its sides are powers of two is for <see cref="TextureMaker"/> to say, from the sides it is given.
/// </summary>
internal readonly record struct TextureForm(
    TextureTarget Kind, InternalFormat Storage, int Samples, bool WideIsPow2, bool HighIsPow2, GLEnum Shrinking, GLEnum Growing,
    bool Repeats, float Anisotropy, float Bias)
{
    /// <summary>A buffer texture of 32-bit words.</summary>
    public static readonly TextureForm Words = Unsampled(TextureTarget.TextureBuffer, InternalFormat.R32i, samples: 0);

    public bool HasMipmaps => Shrinking is GLEnum.LinearMipmapLinear or GLEnum.LinearMipmapNearest
        or GLEnum.NearestMipmapLinear or GLEnum.NearestMipmapNearest;

    /// <summary>Whether it has a sampler state of its own: buffer textures and multisampled ones have none.</summary>
    public bool IsSampled => Kind == TextureTarget.Texture2D;

    /// <summary>A plain picture, with mipmaps if its filter when shrunk reads them.</summary>
    public static TextureForm Flat(
        InternalFormat storage, GLEnum shrinking, GLEnum growing, bool repeats, float anisotropy = 1, float bias = 0) =>
        new(TextureTarget.Texture2D, storage, 0, true, true, shrinking, growing, repeats, anisotropy, bias);

    /// <summary>A picture with several samples a pixel, which can be drawn into and resolved, but not sampled.</summary>
    public static TextureForm Multisampled(InternalFormat storage, int samples) =>
        Unsampled(TextureTarget.Texture2DMultisample, storage, samples);

    /// <summary>A texture of a kind without a sampler state, which reads as GL's defaults.</summary>
    public static TextureForm Unsampled(TextureTarget kind, InternalFormat storage, int samples) =>
        new(kind, storage, samples, true, true, GLEnum.NearestMipmapLinear, GLEnum.Linear, Repeats: true, Anisotropy: 1, Bias: 0);

    public override string ToString() => string.Join(',',
        Kind, Storage, Samples.ToString(CultureInfo.InvariantCulture), WideIsPow2, HighIsPow2, Shrinking, Growing, Repeats,
        Anisotropy.ToString(CultureInfo.InvariantCulture), Bias.ToString(CultureInfo.InvariantCulture));

    /// <exception cref="FormatException">The text is not a form that <see cref="ToString"/> writes.</exception>
    public static TextureForm Parse(string text)
    {
        string[] parts = text.Split(',');
        if (parts.Length != 10)
            throw new FormatException($"a texture's form has 10 parts, and \"{text}\" has {parts.Length}");
        var kind = StateWords.OneOf(
            parts[0], TextureTarget.Texture2D, TextureTarget.Texture2DMultisample, TextureTarget.TextureBuffer);
        return new(
            kind,
            StateWords.OneOf(parts[1], InternalFormat.Rgba8, InternalFormat.Rgba16f, InternalFormat.R8, InternalFormat.R32i,
                InternalFormat.DepthComponent32f),
            kind == TextureTarget.Texture2DMultisample ? StateWords.Whole(parts[2], 1, 16) : StateWords.Whole(parts[2], 0, 0),
            StateWords.Flag(parts[3]), StateWords.Flag(parts[4]),
            StateWords.OneOf(parts[5], GLEnum.Nearest, GLEnum.Linear, GLEnum.NearestMipmapNearest, GLEnum.NearestMipmapLinear,
                GLEnum.LinearMipmapNearest, GLEnum.LinearMipmapLinear),
            StateWords.OneOf(parts[6], GLEnum.Nearest, GLEnum.Linear),
            StateWords.Flag(parts[7]), StateWords.Number(parts[8], 1, 16), StateWords.Number(parts[9], -16, 16));
    }
}
