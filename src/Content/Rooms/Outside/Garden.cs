using static Gloamhall.Content.Rooms.RoomSize;

namespace Gloamhall.Content.Rooms;

/// <summary>Plants a moonlit plot wherever the grid has no room, and round it as far as the camera can see.</summary>
internal sealed class Garden : Component
{
    private const int Margin = 3;
    private const int Plots = 4;

    /// <summary>Plants are flat art, leant back to face the camera.</summary>
    private const float Lean = 38;

    private static readonly Tiling Lawn = new("Outside/Lawn", HalfPitch);
    private static readonly Tiling Fence = new("Outside/Fence", 4.4f, 3.3f, Coat.Decal);

    /// <summary>No light ever reaches the garden, so it is painted bright enough to be seen through the dark.</summary>
    private static readonly Color Moonlit = new(1.9f, 1.9f, 1.6f);

    private static readonly Color LawnShade = new(0.7f, 0.78f, 0.66f);

    /// <summary>The plot for a cell of the grid, unlike those beside it.</summary>
    public static SceneObject PlotAt(int row, int column) =>
        Plot((2 * row + 3 * column) & (Plots - 1)).Part().At(column * Pitch, FloorLevel - GardenDepth, -row * Pitch);

    protected override void Start()
    {
        var floor = DungeonSystem.inst.Floor;
        for (int row = -Margin; row <= floor.MapTotal(); row++)
        {
            for (int column = -Margin; column < floor.GetDungeonList(0).Count + Margin; column++)
            {
                if (!floor.HasRoomAt(new(row, column)))
                    Owner.With(PlotAt(row, column));
            }
        }
    }

    private static Template Plot(int index) => AssetLibrary.Cached($"Garden/{index}", _ => new Template(BuildPlot(index)));

    private static SceneObject BuildPlot(int index)
    {
        var model = new Model { Ambience = _ => Moonlit };
        model.Sheet(
            Lawn, new(-HalfPitch, 0, -HalfPitch), Vector3.UnitX * Pitch, Vector3.UnitZ * Pitch, LawnShade, HalfPitch / 2);
        using (model.Flipped(index % 2 == 1))
        {
            if (index < 2)
                Churchyard(model);
            else
                Waterside(model);
        }

        return model.Build("Plot");
    }

    // Both go from the back to the front, which is the order they are drawn in. The back is what shows below a room's near
    // wall, so it holds the low things.
    private static void Churchyard(Model model)
    {
        Plant(model, "Bush", 11.5f, 11, 6);
        Plant(model, "Graves", 2, 7.5f, 7.5f);
        Lantern(model, -4.5f, 8.5f);
        Plant(model, "Tree", -11, 2, 10);
        Plant(model, "Graves", 10, 2, 6);
        using (model.At(new(0, 0, -1), new(Lean, 0, 0)))
            model.Sheet(Fence, new(-6, 0, 0), Vector3.UnitX * 3 * Fence.Width, Vector3.UnitY * Fence.Height, cellSize: Pitch);
        Plant(model, "Fir", 10, -13, 8);
        Plant(model, "Fir", -2, -15, 7);
    }

    private static void Waterside(Model model)
    {
        model.Spread("Outside/Pond", new(-1, 0.1f, 7.5f), new(13, 9), Coat.Decal);
        Plant(model, "Bush", -11.5f, 10, 6);
        Lantern(model, 8, 10.5f);
        Plant(model, "Fir", 12, 0, 7);
        Plant(model, "Bush", -9, 1, 5);
        Lantern(model, 7, -9);
        Plant(model, "Tree", -5, -15, 12);
    }

    private static void Plant(Model model, string art, float x, float z, float width, Coat coat = Coat.Decal)
    {
        using (model.At(new(x, 0, z), new(Lean, 0, 0)))
            model.Picture($"Outside/{art}", Vector3.Zero, width, coat);
    }

    private static void Lantern(Model model, float x, float z)
    {
        model.Pool("Light/Glow", x, z + 0.6f, new Vector2(9), Palette.Amber.WithAlpha(0.35f));
        Plant(model, "Pumpkin", x, z, 3, Coat.Bright);
    }
}
