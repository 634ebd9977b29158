using System.Text.Json;

namespace Gloamhall.Synth;

/// <summary>One sound asset of the game: its key, its place in the mix and the recipe for its clips.</summary>
/// <param name="Key">What the game asks for it by.</param>
/// <param name="Volume">Every clip is rendered equally loud, so this alone says how far forward the sound stands.</param>
/// <param name="Variants">How many clips the game chooses among.</param>
/// <param name="Recipe">Renders the variant of the given number, counted from 0.</param>
internal sealed record Cue(string Key, double Volume, int Variants, Func<int, Wave> Recipe)
{
    public const string Folder = "SFX";

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true, NewLine = "\n" };

    public Cue(string key, double volume, Func<Wave> recipe) : this(key, volume, 1, _ => recipe())
    {
    }

    /// <summary>A loop keeps its exact length and its open ends.</summary>
    public bool Loops { get; init; }

    public void WriteTo(string assets)
    {
        string asset = Path.Combine(assets, Folder, Key + ".json");
        Directory.CreateDirectory(Path.GetDirectoryName(asset) ?? assets);

        string[] clips = new string[Variants];
        for (int variant = 0; variant < Variants; variant++)
        {
            clips[variant] = Variants == 1 ? $"{Folder}/{Key}" : $"{Folder}/{Key}{variant + 1}";
            WavFile.Write(Path.Combine(assets, clips[variant] + ".wav"), Render(variant));
        }

        File.WriteAllText(asset, JsonSerializer.Serialize(new { clips, volume = Volume }, Indented) + "\n");
    }

    private Wave Render(int variant) => Loops ? Recipe(variant).Levelled() : Recipe(variant).WithoutRumble().Trimmed().Levelled();
}
