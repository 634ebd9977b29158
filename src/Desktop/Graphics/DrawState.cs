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

    private const int MaxTextures = 16;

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
            throw new FormatException($"a draw state has 12 parts, and this line has {parts.Length}");

        var blend = new Blend(Factor(parts[3]), Factor(parts[4]), StateWords.Flag(parts[5]));
        var state = new DrawState(
            parts[0], parts[1], parts[2].Length == 0 ? null : parts[2], blend, StateWords.Named<DepthUse>(parts[6]),
            parts[7].Length == 0 ? null : StateWords.Named<TriangleFace>(parts[7]), VertexLayout(parts[8]),
            TextureForm.Parse(parts[9]), parts[10].Length == 0 ? null : TextureForm.Parse(parts[10]), parts[11]);
        if (state.TextureForms.Count() > MaxTextures)
            throw new FormatException($"a draw state reads at most {MaxTextures} textures");
        return state;
    }

    /// <summary>The floats of each vertex attribute, as "4 2 2 4 2"; a driver takes at least 16 attributes of 1 to 4.</summary>
    private static string VertexLayout(string text)
    {
        string[] sizes = text.Split(' ');
        if (sizes.Length > 16)
            throw new FormatException("a vertex has at most 16 attributes");
        foreach (string size in sizes)
            StateWords.Whole(size, 1, 4);
        return text;
    }

    private static string Number(BlendFactor factor) => ((int)factor).ToString(CultureInfo.InvariantCulture);

    private static BlendFactor Factor(string text) =>
        (BlendFactor)StateWords.Whole(text, 0, (int)BlendFactor.OneMinusSourceAlpha) is var factor && Enum.IsDefined(factor)
            ? factor
            : throw new FormatException($"\"{text}\" is no blend factor");
}
