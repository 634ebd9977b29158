/*
 * Checks that a renderer's own materials are separate from those of its copies, and that broken
 * art and shader files are reported by name. The file tests write assets into a temporary folder,
 * load them through the headless host and compare the AssetException's message.
 */
namespace Gloamhall.Platform.Tests.Rendering;

public sealed class MaterialTests
{
    [Fact]
    public void Tinting_a_renderers_own_materials_leaves_its_copies_alone()
    {
        using var host = new HeadlessHost();
        var chair = host.Add(new MeshRenderer { Materials = [Material.Lit(Color.Red), new("Meshes/Lit")] });
        // Copied before the tint, so the twin can change only if the two share a material.
        var twin = chair.Owner.Copy().Get<MeshRenderer>();

        foreach (var material in chair.OwnMaterials())
            material.ColorTo("_BaseColor", Color.Grey, 0.2f);
        // Runs past the 0.2 second fade, so the colours have arrived.
        host.Seconds(0.3f);

        // Asking for the own materials again must give the tinted ones, not new copies.
        Assert.Equal([Color.Grey, Color.Grey], chair.OwnMaterials().Select(material => material.GetColor("_BaseColor")));
        Assert.Equal([Color.Red, Color.White], twin.Materials.Select(material => material.GetColor("_BaseColor")));
        Assert.True(twin.Material.Has("_EmissionColor"));
    }

    [Theory]
    [InlineData("not even XML")]
    [InlineData("""<svg viewBox="0 0 8 8"/>""")]
    [InlineData("""<svg width="100%" height="8"/>""")]
    [InlineData("""<svg width="8" height="8" data-border="1 2"/>""")]
    public void Malformed_art_is_reported_with_its_file(string svg)
    {
        using var assets = new TemporaryFolder();
        using var host = new HeadlessHost(assetFolder: assets.Path);
        File.WriteAllText(assets.File("Bat.svg"), svg);

        // Only the file's name is compared, as the reason differs from case to case.
        Assert.StartsWith("Bat.svg: ", Assert.Throws<AssetException>(() => Sprite.Load("Bat")).Message);
    }

    [Theory]
    [InlineData("Bat.frag", "Shaders/Bat.frag: It is a folder, not a file.")]
    [InlineData("Vertex/Wing.vert", "Shaders/Vertex/Wing.vert: It holds bytes that are not UTF-8 text.")]
    [InlineData("Fur.glsl", "Shaders/Fur.glsl: It holds bytes that are not UTF-8 text.")]
    public void A_shader_whose_file_cannot_be_read_as_text_is_reported_with_the_file_and_the_reason(
        string broken, string sentence)
    {
        using var assets = new TemporaryFolder();
        using var host = new HeadlessHost(assetFolder: assets.Path);
        Directory.CreateDirectory(assets.File("Shaders/Vertex"));
        File.WriteAllText(assets.File("Shaders/Bat.frag"), "#pragma vertex Wing\n#include \"Fur.glsl\"\n");
        File.WriteAllText(assets.File("Shaders/Vertex/Wing.vert"), "void main() {}\n");
        File.WriteAllText(assets.File("Shaders/Fur.glsl"), "// soft\n");
        string file = assets.File($"Shaders/{broken}");
        if (broken.EndsWith(".frag"))
        {
            // A folder cannot be created while a file has its name.
            File.Delete(file);
            Directory.CreateDirectory(file);
        }
        else
        {
            // In UTF-8, 0xC3 opens a two-byte character, and 0x28 cannot continue it.
            File.WriteAllBytes(file, [.. File.ReadAllBytes(file), 0xC3, 0x28]);
        }

        Assert.Equal(sentence, Assert.Throws<AssetException>(() => Shader.Find("Bat")).Message);
    }
}
