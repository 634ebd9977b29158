using static Gloamhall.Content.Rooms.Paint;
using static Gloamhall.Content.Rooms.RoomSize;

namespace Gloamhall.Content.Rooms;

/// <summary>
/// The outside of a room: a mansard roof, low at the eaves so that it hides nothing next door, and the walls below.
/// </summary>
public static class Roofs
{
    private const float EaveHalf = HalfPitch - 0.35f;
    private const float EaveHeight = 2.2f;
    private const float BrimHalf = 12.8f;
    private const float BrimHeight = 8.6f;
    private const float DeckHalf = 3.6f;
    private const float DeckHeight = 14f;

    // The middles of the south side's bend and of its upper edge.
    private static readonly Vector3 Brim = new(0f, BrimHeight, -BrimHalf);
    private static readonly Vector3 Deck = new(0f, DeckHeight, -DeckHalf);

    private static readonly Color Lamplit = Color.Hex("#d8c8c0");
    private static readonly Tiling Shingles = new("Outside/Shingles", 6.4f);
    private static readonly Tiling Cresting = new("Outside/Cresting", 3.6f, 1.8f, Coat.Decal);

    public static SceneObject Roof(Color slate)
    {
        var model = new Model { Ambience = point => Color.White.Shaded(0.9f + 0.4f * Math.Min(1f, point.Y / BrimHeight)) };
        foreach (Side side in Enum.GetValues<Side>())
            model.Put(quarter => Quarter(quarter, slate), 0f, 0f, (float)side);
        model.Put(Skylight, 0f, 0f);
        model.Put(Skylight, 0f, 0f, 180f);
        model.Block(Iron, new(0f, DeckHeight - 0.3f, 0f), new(2f * DeckHalf + 0.6f, 0.6f, 2f * DeckHalf + 0.6f), 0.2f);
        model.Spread("Outside/Oculus", new(0f, DeckHeight + 0.4f, 0f), new Vector2(1.8f * DeckHalf), Coat.Bright, Lamplit);
        model.Put(Chimney, new Vector3(-8f, 9.5f, -7.5f));
        model.Put(Chimney, new Vector3(8.5f, 9.5f, -5f));
        model.Mirrored(half => half.Put(Dormer, new Vector3(6f, EaveHeight + 0.8f, 0.4f - EaveHalf)));

        SceneObject roof = model.Build("Roof").OnLayer(Layers.Clickable);
        MeshRenderer whole = roof.Get<MeshRenderer>();
        var melting = new MeshRenderer { Mesh = whole.Mesh, Materials = [.. whole.Materials.Select(Melting)], Enabled = false };
        var shield = new BoxCollider { Center = Vector3.UnitY * 3f, Size = new(Pitch - 2f, 6f, Pitch - 2f) };
        return roof.With(melting, shield, new RoofLid { Whole = whole, Melting = melting, Shield = shield });
    }

    /// <summary>One side's wall between the floor and the garden, facing +z from the outer edge of a north wall.</summary>
    public static void Foundation(Model model)
    {
        model.Sheet(
            Masonry.OuterStone, new(HalfPitch, -GardenDepth, WallThickness), -Vector3.UnitX * Pitch,
            Vector3.UnitY * GardenDepth, cellSize: Pitch);
        model.Block(Stone, new(0f, -0.8f, WallThickness), new(Pitch + 0.8f, 0.7f, 1.2f), 0.15f);
        model.Mirrored(half =>
        {
            half.Block(Stone, new(HalfPitch - 0.6f, -GardenDepth, WallThickness), new(2f, GardenDepth - 0.8f, 2f), 0.2f);
            using (half.At(new(7f, 0.4f - GardenDepth, WallThickness + 0.1f), new(0f, 180f, 0f)))
                half.Picture("Outside/Dormer", Vector3.Zero, 3f, Coat.Bright);
        });
    }

    /// <summary>The south quarter of the roof.</summary>
    private static void Quarter(Model model, Color slate)
    {
        var eave = new Vector3(0f, EaveHeight, -EaveHalf);
        model.Slope(Masonry.OuterStone, Color.White, eave with { Y = -0.2f }, 2f * EaveHalf, eave, 2f * EaveHalf);
        model.Slope(Shingles, slate, eave, 2f * EaveHalf, Brim, 2f * BrimHalf);
        model.Slope(Shingles, slate, Brim, 2f * BrimHalf, Deck, 2f * DeckHalf);
        model.Block(Iron.Lighter(), Brim - Vector3.UnitY * 0.4f, new(2f * BrimHalf + 0.9f, 0.7f, 0.9f), 0.2f);
        model.Rod(Iron.Lighter(), 0.32f, Brim with { X = BrimHalf }, Deck with { X = DeckHalf });
        model.Rod(Iron.Lighter(), 0.32f, eave + new Vector3(EaveHalf - 0.3f, 0f, 0.3f), Brim with { X = BrimHalf });
        model.Turned(Brass, Brim with { X = BrimHalf }, [(0.4f, 0f), (0.6f, 0.8f), (0.2f, 1.3f), (0f, 2.6f)]);
        model.Sheet(
            Cresting, Deck + new Vector3(-DeckHalf, 0.3f, 0f), Vector3.UnitX * 2f * DeckHalf, Vector3.UnitY * Cresting.Height);
    }

    private static void Dormer(Model model)
    {
        model.Cutout(Stone, new(0f, 0f, 1.2f), Outlines.Arch(3.6f, 5f, 1.6f), 2.4f);
        model.Picture("Outside/Dormer", new(0f, 0.1f, -0.06f), 3.1f, Coat.Bright);
    }

    private static void Skylight(Model model)
    {
        float lean = float.RadiansToDegrees(MathF.Atan2(Deck.Z - Brim.Z, Deck.Y - Brim.Y));
        using (model.At(Vector3.Lerp(Brim, Deck, 0.2f), new(lean, 0f, 0f)))
            model.Picture("Outside/Oculus", new(0f, 0f, -0.2f), 3.8f, Coat.Bright, Lamplit);
    }

    private static void Chimney(Model model)
    {
        model.Block(new Tiling("Walls/Brick", 4.4f), Vector3.Zero, new(2.6f, 5f, 2.6f));
        model.Block(Clay, new(0f, 5f, 0f), new(3.2f, 0.6f, 3.2f), 0.2f);
        model.Panel(Soot, new(0f, 5.6f, 0f), new(1.8f, 0.1f, 1.8f));
    }

    private static Material Melting(Material whole)
    {
        Material melting = whole.Clone();
        melting.Shader = Shader.Find("Rooms/MeltingRoof");
        melting.Stage = whole.Stage;
        return melting;
    }
}
