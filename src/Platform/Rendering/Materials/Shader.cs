using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Gloamhall.Platform.Rendering;

/// <summary>
/// The GLSL file <c>Shaders/NAME.frag</c> with the vertex stage it names. Besides <c>#include "file"</c> it may say
/// <c>#pragma vertex</c> (a file in <c>Shaders/Vertex</c>), <c>#pragma blend</c> and <c>#pragma stage</c>. A uniform's
/// initialiser is the value of a material that does not set it.
/// </summary>
public sealed partial class Shader : IShared
{
    private static readonly ConcurrentDictionary<string, Shader> known = new();

    private Shader(string name)
    {
        Name = name;
        string source = Read(name + ".frag");
        FragmentSource = Pragma().Replace(source, "");
        VertexSource = Read($"Vertex/{Setting(source, "vertex") ?? "Screen"}.vert");
        Stage = Enum.Parse<DrawStage>(Setting(source, "stage") ?? "opaque", ignoreCase: true);
        Blend = BlendNamed(Setting(source, "blend") ?? "replace");
        foreach (Match uniform in Initialized().Matches(VertexSource + FragmentSource))
            Defaults.SetVector(uniform.Groups["name"].Value, ParseVector(uniform.Groups["numbers"].Value));
    }

    /// <summary>Values for every material that does not set its own.</summary>
    public static ShaderValues Globals { get; } = new();

    public string Name { get; }

    public string VertexSource { get; }

    public string FragmentSource { get; }

    public Blend Blend { get; }

    public DrawStage Stage { get; }

    public ShaderValues Defaults { get; } = new();

    /// <exception cref="AssetException">One of its files is missing or cannot be read.</exception>
    public static Shader Find(string name) => known.GetOrAdd(name, static name => new(name));

    public override string ToString() => Name;

    private static string Read(string file) => Include().Replace(
        AssetLibrary.ReadText($"Shaders/{file}"), include => Read(include.Groups["file"].Value));

    private static string? Setting(string source, string key) =>
        Pragma().Matches(source).LastOrDefault(pragma => pragma.Groups["key"].Value == key)?.Groups["value"].Value;

    /// <summary>One number stands for all four, as it does in GLSL.</summary>
    private static Vector4 ParseVector(string text)
    {
        float[] numbers = Array.ConvertAll(text.Split(','), number => float.Parse(number, CultureInfo.InvariantCulture));
        return numbers is [var all] ? new(all) : new([.. numbers, 0, 0]);
    }

    private Blend BlendNamed(string name) => name switch
    {
        "replace" => Blend.Replace,
        "alpha" => Blend.Alpha,
        "additive" => Blend.Additive,
        "maximum" => Blend.Maximum,
        "multiply" => Blend.Multiply,
        _ => throw new AssetException($"Shaders/{Name}.frag", $"There is no blend named \"{name}\"."),
    };

    [GeneratedRegex("""^#include "(?<file>[^"]+)" *""", RegexOptions.Multiline)]
    private static partial Regex Include();

    [GeneratedRegex(@"^#pragma (?<key>vertex|blend|stage) +(?<value>\w+)", RegexOptions.Multiline)]
    private static partial Regex Pragma();

    [GeneratedRegex(@"^uniform +\w+ +(?<name>\w+) *= *(?:vec\d\()?(?<numbers>[-\d., ]+)\)?;", RegexOptions.Multiline)]
    private static partial Regex Initialized();
}
