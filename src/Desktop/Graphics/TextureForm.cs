using System.Globalization;

namespace Gloamhall.Desktop.Graphics;

/// <summary>
/// What the driver weighs of a texture when it readies a shader to sample it or draw into it: enough to make a stand-in.
/// </summary>
internal readonly record struct TextureForm(
    TextureTarget Kind, InternalFormat Storage, int Samples, bool WideIsPow2, bool HighIsPow2, GLEnum Shrinking, GLEnum Growing,
    bool Repeats, float Anisotropy, float Bias)
{
    public bool HasMipmaps => Shrinking is GLEnum.LinearMipmapLinear or GLEnum.LinearMipmapNearest
        or GLEnum.NearestMipmapLinear or GLEnum.NearestMipmapNearest;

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
