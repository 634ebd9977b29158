/*
 * Checks that art is prepared before it is needed, at two stages. The first test has an ArtReader
 * read files that no scene names and asks VectorArt whether it has them. The second plays from
 * Home to a floor, drawing every frame, and looks at the first drawn frame of the live dungeon for
 * sprites on meshes that had not been ordered.
 */
using Gloamhall.Desktop.Art;

namespace Gloamhall.Window.Tests.Drawing;

public sealed class ArtAheadTests
{
    private const string Square =
        "<svg xmlns='http://www.w3.org/2000/svg' width='8' height='8'><rect width='8' height='8'/></svg>";

    [Fact]
    public async Task Art_that_no_scene_has_loaded_yet_is_read_ahead()
    {
        using var assets = new TemporaryFolder();
        string[] art = [assets.File("Art/Cellar/Bottle.svg"), assets.File("Art/Attic/Chest.svg")];
        foreach (string file in art)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, Square);
        }

        using (var reader = new ArtReader(assets.Path))
        {
            reader.ReadTheRest();
            await reader.AllRead;
        }


        // The reader is disposed by now, so what it read has to outlive it.
        Assert.All(art, file => Assert.True(VectorArt.HasRead(file), $"{file} was not read ahead."));
    }

    [Fact]
    public void The_art_of_a_floors_meshes_is_made_ahead_and_kept_until_the_floor_is_first_drawn()
    {
        // The save starts the run at floor 9 with the tutorial done.
        using var game = new HeadlessGame(save: save => (save.playerFloor, save.tutorialFinish) = (9, true));
        var display = game.Display;
        List<Sprite> late = [];
        bool floorDrawn = false;
        game.FrameEnded += () =>
        {
            display.Draw();
            // Only the first drawn frame with a live dungeon counts; later frames would hide art
            // that came late.
            if (floorDrawn || !DungeonSystem.inst.IsLive())
                return;
            floorDrawn = true;
            late.AddRange(SpritesOnMeshes().Where(sprite => !display.Art.HasOrderedForMeshes(sprite)));
        };

        game.Until("the mansion's templates are built", () => game.IsAtHome && SceneLoader.FindObject("TemplateWarmUp") is null);
        game.StartRun();
        game.Until("the floor is drawn", () => floorDrawn);

        // Without any sprites on the meshes the list of late ones would be empty too, and the test
        // would prove nothing.
        Assert.NotEmpty(SpritesOnMeshes());
        Assert.Empty(late);
    }

    /// <summary>
    /// Gathers the sprites that the scene's mesh materials use as main texture. A sprite shared by
    /// several meshes comes up once, and materials with no texture or one of another kind are
    /// passed over.
    /// </summary>
    private static HashSet<Sprite> SpritesOnMeshes() =>
    [
        .. SceneLoader.FindAll<MeshRenderer>()
            .SelectMany(renderer => renderer.Materials)
            .Select(material => material.GetTexture(ShaderProperty.MainTexture))
            .OfType<Sprite>(),
    ];
}
