namespace Gloamhall.Platform.Tests.Rendering;

public sealed class MaterialTests
{
    [Fact]
    public void Tinting_a_renderers_own_materials_leaves_its_copies_alone()
    {
        using var host = new HeadlessHost();
        var chair = host.Add(new MeshRenderer { Materials = [Material.Lit(Color.Red), new("Meshes/Lit")] });
        var twin = chair.Owner.Copy().Get<MeshRenderer>();

        foreach (var material in chair.OwnMaterials())
            material.ColorTo("_BaseColor", Color.Grey, 0.2f);
        host.Seconds(0.3f);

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

        Assert.StartsWith("Bat.svg: ", Assert.Throws<AssetException>(() => Sprite.Load("Bat")).Message);
    }
}
