using static Gloamhall.Content.Rooms.RoomSize;

namespace Gloamhall.Content.Rooms;

/// <summary>Plants a moonlit plot wherever the grid has no room, and round it as far as the camera can see.</summary>
public sealed class Garden : Component
{
    private const int Margin = 2;
    private const int Plots = 4;

    /// <summary>Plants are flat art, leant back to face the camera.</summary>
    private const float Lean = 38f;

    private static readonly Tiling Lawn = new("Outside/Lawn", HalfPitch);

    protected override void Start()
    {
        FloorData floor = DungeonSystem.inst.Floor;
        for (int row = -Margin; row <= floor.MapTotal(); row++)
        {
            for (int column = -Margin; column < floor.GetDungeonList(0).Count + Margin; column++)
            {
                if (!floor.HasRoomAt(new(row, column)))
                    Plot((2 * row + 3 * column) & (Plots - 1)).Spawn(new Vector3(column * Pitch, FloorLevel - GardenDepth, -row * Pitch), Owner);
            }
        }
    }

    private static Template Plot(int index) => AssetLibrary.Cached("Garden/" + index, _ => new Template(BuildPlot(index)));

    private static SceneObject BuildPlot(int index)
    {
        var model = new Model();
        model.Sheet(Lawn, new(-HalfPitch, 0f, -HalfPitch), Vector3.UnitX * Pitch, Vector3.UnitZ * Pitch, cellSize: HalfPitch / 2f);
        using (model.Flipped(index % 2 == 1))
        {
            // From the back to the front, which is the order they are drawn in.
            Plant(model, "Fir", 7f, 4f, 8f);
            Plant(model, index < 2 ? "Tree" : "Fir", -9f, 1f, index < 2 ? 13f : 9f);
            Plant(model, "Fir", 11f, -6f, 11f);
            Plant(model, index < 2 ? "Fir" : "Tree", -5f, -9f, index < 2 ? 12f : 17f);
            Plant(model, "Graves", 0.5f, 7f, 6f);
            Plant(model, "Graves", 4f, -12f, 6f);
            Lantern(model, -5f, 10.5f);
            Lantern(model, 11f, 11f);
        }

        return model.Build("Plot");
    }

    private static void Plant(Model model, string art, float x, float z, float width, Coat coat = Coat.Decal)
    {
        using (model.At(new(x, 0f, z), new(Lean, 0f, 0f)))
            model.Picture("Outside/" + art, Vector3.Zero, width, coat);
    }

    private static void Lantern(Model model, float x, float z)
    {
        model.Pool("Light/Glow", x, z + 0.6f, new Vector2(10f), Palette.Amber.WithAlpha(0.3f));
        Plant(model, "Pumpkin", x, z, 3f, Coat.Bright);
    }
}
