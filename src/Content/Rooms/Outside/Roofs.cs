/*
 * Builds the lid over a room and the outer walls below its floor. Roof draws one south quarter,
 * turns it to each side, adds the fittings and bakes everything into one mesh; two renderers then
 * share that mesh, and RoofLid receives both along with the collider. Foundation only draws into a
 * model that its caller supplies. The slopes, rods and fittings are placed from the same eave,
 * brim and deck measures, so that their edges still meet when a constant changes.
 */
using static Gloamhall.Content.Rooms.Paint;
using static Gloamhall.Content.Rooms.RoomSize;

namespace Gloamhall.Content.Rooms;

/// <summary>
/// The outside of a room: a mansard roof, low at the eaves so that it hides nothing next door, and the walls below.
/// </summary>
internal static class Roofs
{
    /// <summary>
    /// The inset leaves a gap of 0.7 between the eaves of neighbouring rooms.
    /// </summary>
    private const float EaveHalf = HalfPitch - 0.35f;
    private const float EaveHeight = 2.2f;
    private const float BrimHalf = 12.8f;
    private const float BrimHeight = 8.6f;
    private const float DeckHalf = 3.6f;
    private const float DeckHeight = 14;

    // The middles of the south side's bend and of its upper edge.
    private static readonly Vector3 Brim = new(0, BrimHeight, -BrimHalf);
    private static readonly Vector3 Deck = new(0, DeckHeight, -DeckHalf);

    private static readonly Color Lamplit = Color.Hex("#d8c8c0");
    private static readonly Tiling Shingles = new("Outside/Shingles", 6.4f);
    private static readonly Tiling Cresting = new("Outside/Cresting", 3.6f, 1.8f, Coat.Decal);

    public static SceneObject Roof(Color slate)
    {
        // Shade climbs from 0.9 at y = 0 to 1.3 at the brim and stays there, so the eaves look
        // darker than the top.
        var model = new Model { Ambience = point => Color.White.Shaded(0.9f + 0.4f * Math.Min(1, point.Y / BrimHeight)) };
        // The enum's number serves as the yaw in degrees.
        foreach (var side in Enum.GetValues<Side>())
            model.Put(quarter => Quarter(quarter, slate), 0, 0, (float)side);
        model.Put(Skylight, 0, 0);
        model.Put(Skylight, 0, 0, 180);
        // Closes the square hole between the four upper slopes. It spans 13.7 to 14.3 in height
        // and overlaps the deck's edge by 0.3; the oculus lies 0.1 above it.
        model.Block(Iron, new(0, DeckHeight - 0.3f, 0), new(2 * DeckHalf + 0.6f, 0.6f, 2 * DeckHalf + 0.6f), 0.2f);
        model.Spread("Outside/Oculus", new(0, DeckHeight + 0.4f, 0), new Vector2(1.8f * DeckHalf), Coat.Bright, Lamplit);
        // The foot is sunk into the roof: at x = -8 the slope is about 11.4 high, and still above
        // 10.6 at the chimney's outer side.
        model.Put(Chimney, new Vector3(-8, 9.5f, -7.5f));
        model.Put(Chimney, new Vector3(8.5f, 9.5f, -5));
        model.Mirrored(half => half.Put(Dormer, new Vector3(6, EaveHeight + 0.8f, 0.4f - EaveHalf)));

        var roof = model.Build("Roof").OnLayer(Layers.Clickable);
        var whole = roof.Get<MeshRenderer>();
        // Starts disabled, since both renderers hold the same mesh and would draw the roof twice.
        var melting = new MeshRenderer { Mesh = whole.Mesh, Materials = [.. whole.Materials.Select(Melting)], Enabled = false };
        // Reaches from y = 0 to 6, and stops 1 short of the cell's edge on each side.
        var shield = new BoxCollider { Center = Vector3.UnitY * 3, Size = new(Pitch - 2, 6, Pitch - 2) };
        return roof.With(melting, shield, new RoofLid { Whole = whole, Melting = melting, Shield = shield });
    }

    /// <summary>One side's wall between the floor and the garden, facing +z from the outer edge of a north wall.</summary>
    public static void Foundation(Model model)
    {
        // Runs from +x to -x because a sheet starts at its bottom left as seen from the front, and
        // this one is seen from +z.
        model.Sheet(
            Masonry.OuterStone, new(HalfPitch, -GardenDepth, WallThickness), -Vector3.UnitX * Pitch,
            Vector3.UnitY * GardenDepth, cellSize: Pitch);
        model.Block(Stone, new(0, -0.8f, WallThickness), new(Pitch + 0.8f, 0.7f, 1.2f), 0.15f);
        model.Mirrored(half =>
        {
            // The pillar's top is at -0.8, where the ledge above begins.
            half.Block(Stone, new(HalfPitch - 0.6f, -GardenDepth, WallThickness), new(2, GardenDepth - 0.8f, 2), 0.2f);
            using (half.At(new(7, 0.4f - GardenDepth, WallThickness + 0.1f), new(0, 180, 0)))
                half.Picture("Outside/Dormer", Vector3.Zero, 3, Coat.Bright);
        });
    }

    /// <summary>The south quarter of the roof.</summary>
    private static void Quarter(Model model, Color slate)
    {
        var eave = new Vector3(0, EaveHeight, -EaveHalf);
        model.Slope(Masonry.OuterStone, Color.White, eave with { Y = -0.2f }, 2 * EaveHalf, eave, 2 * EaveHalf);
        model.Slope(Shingles, slate, eave, 2 * EaveHalf, Brim, 2 * BrimHalf);
        model.Slope(Shingles, slate, Brim, 2 * BrimHalf, Deck, 2 * DeckHalf);
        model.Block(Iron.Lighter(), Brim - Vector3.UnitY * 0.4f, new(2 * BrimHalf + 0.9f, 0.7f, 0.9f), 0.2f);
        // Only the corner at +x is trimmed here; the turned quarters supply the other three, and
        // doing both ends would draw each corner twice.
        model.Rod(Iron.Lighter(), 0.32f, Brim with { X = BrimHalf }, Deck with { X = DeckHalf });
        model.Rod(Iron.Lighter(), 0.32f, eave + new Vector3(EaveHalf - 0.3f, 0, 0.3f), Brim with { X = BrimHalf });
        model.Turned(Brass, Brim with { X = BrimHalf }, [(0.4f, 0), (0.6f, 0.8f), (0.2f, 1.3f), (0, 2.6f)]);
        model.Sheet(
            Cresting, Deck + new Vector3(-DeckHalf, 0.3f, 0), Vector3.UnitX * 2 * DeckHalf, Vector3.UnitY * Cresting.Height);
    }

    private static void Dormer(Model model)
    {
        // The board is centred on its origin, so 1.2 back puts its front at z = 0, with the
        // picture just ahead of it.
        model.Cutout(Stone, new(0, 0, 1.2f), Outlines.Arch(3.6f, 5, 1.6f), 2.4f);
        model.Picture("Outside/Dormer", new(0, 0.1f, -0.06f), 3.1f, Coat.Bright);
    }

    private static void Skylight(Model model)
    {
        // The upper slope's angle from upright: atan2(9.2, 5.4) is about 60 degrees, which lays
        // the window flat along the shingles.
        float lean = float.RadiansToDegrees(MathF.Atan2(Deck.Z - Brim.Z, Deck.Y - Brim.Y));
        using (model.At(Vector3.Lerp(Brim, Deck, 0.2f), new(lean, 0, 0)))
            model.Picture("Outside/Oculus", new(0, 0, -0.2f), 3.8f, Coat.Bright, Lamplit);
    }

    private static void Chimney(Model model)
    {
        model.Block(new Tiling("Walls/Brick", 4.4f), Vector3.Zero, new(2.6f, 5, 2.6f));
        model.Block(Clay, new(0, 5, 0), new(3.2f, 0.6f, 3.2f), 0.2f);
        // A panel is placed by its centre, so half its thickness shows above the clay, whose top
        // is at 5.6.
        model.Panel(Soot, new(0, 5.6f, 0), new(1.8f, 0.1f, 1.8f));
    }

    private static Material Melting(Material whole)
    {
        // Cloned, because changing the shader on the material itself would change the whole roof
        // too.
        var melting = whole.Clone();
        melting.Shader = Shader.Find("Rooms/MeltingRoof");
        melting.Stage = whole.Stage;
        return melting;
    }
}
