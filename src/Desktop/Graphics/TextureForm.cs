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

    public static TextureForm Parse(string text)
    {
        string[] parts = text.Split(',');
        return new(
            Enum.Parse<TextureTarget>(parts[0]), Enum.Parse<InternalFormat>(parts[1]),
            int.Parse(parts[2], CultureInfo.InvariantCulture), bool.Parse(parts[3]), bool.Parse(parts[4]),
            Enum.Parse<GLEnum>(parts[5]), Enum.Parse<GLEnum>(parts[6]), bool.Parse(parts[7]),
            float.Parse(parts[8], CultureInfo.InvariantCulture), float.Parse(parts[9], CultureInfo.InvariantCulture));
    }
}
