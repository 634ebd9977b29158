using System.Globalization;

namespace Gloamhall.Desktop.Graphics;

/// <summary>
/// Everything the driver may build a new variant of a program for: the program, blending, depth, culling, the vertex layout,
/// the target drawn into and the textures read. One line of text, as the list of states to rehearse keeps it.
/// </summary>
internal sealed record DrawState(
    string Shader, string Variant, string? TextureSwitch, Blend Blend, DepthUse Depth, TriangleFace? Hidden, string Layout,
    TextureForm Target, TextureForm? TargetDepth, string Textures)
{
    /// <summary>The states that Home, the mansion and everything drawn over them use, in the order they first appear.</summary>
    public const string ListFile = "Shaders/DrawStates.txt";

    public IEnumerable<TextureForm> TextureForms =>
        Textures.Length == 0 ? [] : Textures.Split(';').Select(TextureForm.Parse);

    public override string ToString() => string.Join('|',
        Shader, Variant, TextureSwitch, Number(Blend.Source), Number(Blend.Destination), Blend.KeepsGreater, Depth, Hidden,
        Layout, Target, TargetDepth, Textures);

    /// <exception cref="FormatException">The line is not one that <see cref="ToString"/> writes.</exception>
    public static DrawState Parse(string line)
    {
        string[] parts = line.Split('|');
        if (parts.Length != 12)
            throw new FormatException($"A draw state has 12 parts: {line}");
        try
        {
            var blend = new Blend(Factor(parts[3]), Factor(parts[4]), bool.Parse(parts[5]));
            return new(
                parts[0], parts[1], parts[2].Length == 0 ? null : parts[2], blend, Enum.Parse<DepthUse>(parts[6]),
                parts[7].Length == 0 ? null : Enum.Parse<TriangleFace>(parts[7]), parts[8], TextureForm.Parse(parts[9]),
                parts[10].Length == 0 ? null : TextureForm.Parse(parts[10]), parts[11]);
        }
        catch (Exception error) when (error is ArgumentException or IndexOutOfRangeException or OverflowException)
        {
            throw new FormatException($"A draw state does not read: {line}", error);
        }
    }

    private static string Number(BlendFactor factor) => ((int)factor).ToString(CultureInfo.InvariantCulture);

    private static BlendFactor Factor(string text) => (BlendFactor)int.Parse(text, CultureInfo.InvariantCulture);
}
