using System.Text.Json;
using System.Text.RegularExpressions;
using Gloamhall.Content;
using Gloamhall.Game.Tests.Home;

namespace Gloamhall.Game.Tests.State.Floors;

/// <summary>
/// Every value of every shipped floor, replaced in turn by a value of each kind that JSON has, and the floor then opened in
/// the mansion: it plays, or Home names the floor and the place in one sentence, which standard error says too.
/// </summary>
public sealed partial class FloorValueTests
{
    /// <summary>A value of each kind: text, whole numbers small, negative and past any long, a fraction, and the rest.</summary>
    private static readonly string[] Replacements =
        ["\"text\"", "7", "-3", "2.5", "9223372036854775808", "1e400", "true", "false", "null", "[]", "{}"];

    private static readonly string[] WholeNumbers = ["7", "-3", "9223372036854775808", "1e400"];

    /// <summary>What a floor makes of a value.</summary>
    private enum Place
    {
        /// <summary>Nothing: the rooms are the same whatever it holds.</summary>
        Unread,

        /// <summary>A tile, or the width or height of the layer of rooms.</summary>
        Number,

        /// <summary>The map, its layers, the first layer or its tiles, which the floor looks into.</summary>
        Holder,

        /// <summary>The first layer's type, which only a text can make other than a tile layer.</summary>
        LayerType,

        /// <summary>The map's own width or height, which must be the layer's.</summary>
        MapSize,
    }

    public static TheoryData<string> ShippedFloors =>
    [
        .. Directory.EnumerateFiles(Path.Combine(Repository.Assets, "Map"), "*.json", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Repository.Assets, file).Replace('\\', '/'))
            .Where(file => AssetOverlay.Shipped(file).Contains("\"layers\"", StringComparison.Ordinal))
            .Order(),
    ];

    [Theory]
    [MemberData(nameof(ShippedFloors))]
    public void A_floor_with_any_value_replaced_plays_or_Home_names_the_floor_and_the_place(string floor)
    {
        string shipped = AssetOverlay.Shipped(floor);
        var plain = new FloorData { tileMap = new(floor, shipped) };
        string rooms = RoomsOf(plain);
        int width = plain.GetDungeonList(0).Count, height = plain.MapTotal(), tiles = width * height;
        using var game = HeadlessGame.ReadyForARun();

        foreach (var value in JsonValues.Of(shipped))
        {
            var place = PlaceOf(value.Path, tiles);
            foreach (string replacement in Replacements)
            {
                string step = $"{floor}, {value.Path} = {replacement}";
                bool wrongKind = place switch
                {
                    Place.Number => !WholeNumbers.Contains(replacement),
                    Place.Holder => value.Kind != KindOf(replacement),
                    Place.LayerType => replacement == "\"text\"",
                    Place.MapSize => !WholeNumbers.Contains(replacement)
                        || WholeNumber.Of(replacement) != (value.Path == "$.width" ? width : height),
                    _ => false,
                };

                string? sentence = Open(game, floor, shipped[..value.Start] + replacement + shipped[value.End..], step);
                if (sentence is null)
                {
                    Assert.False(wrongKind, $"{step}: the floor plays");
                    if (place == Place.Unread)
                        Assert.True(rooms == RoomsOf(DungeonSystem.inst.Floor), $"{step}: an unread value changed the rooms");
                    continue;
                }

                Assert.True(place != Place.Unread, $"{step}: a value that the floor does not read is refused: {sentence}");
                Assert.Matches(OneSentence(), sentence);
                if (place == Place.MapSize && !WholeNumbers.Contains(replacement))
                {
                    Assert.Equal(
                        $"{floor}: line {value.Line}: the {value.Path[2..]} of the map is {replacement}, not a whole number.",
                        sentence);
                }
                else if (place == Place.Number && wrongKind)
                {
                    Assert.Equal(
                        $"{floor}: line {value.Line}: {Which(value.Path, width)} is {replacement}, not a whole number.", sentence);
                }
                else if (wrongKind && value.Path != "$")
                    Assert.Contains($": line {value.Line}: ", sentence);
            }
        }
    }

    /// <summary>
    /// Opens the mansion on the floor, as a press on Play does behind the fader, and waits until the floor has been built or
    /// Home has come back. The sentence that Home's notice shows, if it has come back, once the notice is closed.
    /// </summary>
    private static string? Open(HeadlessGame game, string floor, string text, string step)
    {
        RES.MapSO()!.floors[0] = new() { tileMap = new(floor, text) };
        game.Alerts.GetStringBuilder().Clear();
        SceneLoader.Load(SceneNames.Mansion);
        game.Frames();
        game.Until($"{step}: the floor is built, or Home is back", () => IsBuilt || IsHomeTelling, withinSeconds: 5);

        string alerts = game.Alerts.ToString().ReplaceLineEndings("\n");
        if (IsBuilt)
        {
            Assert.True(alerts.Length == 0, $"{step}: the floor plays, and standard error says: {alerts}");
            return null;
        }

        // Closed as the player would, or the next floor's sentence would wait behind it.
        string sentence = game.ReadNotice();
        Assert.Equal($"error: {sentence}\n", alerts);
        return sentence;
    }

    private static bool IsBuilt =>
        SceneLoader.ActiveScene.Name == SceneNames.Mansion && DungeonSystem.inst.IsLive()
        && DungeonSystem.inst.groupEnvi.Children.Count > 0 && !DungeonSystem.inst.IsBuilding;

    private static bool IsHomeTelling =>
        SceneLoader.ActiveScene.Name == SceneNames.Home && Notice.notice.IsLive() && Notice.notice.IsRunning
        && Notice.notice.Owner.Scene == SceneLoader.ActiveScene;

    private static Place PlaceOf(string path, int tiles) => path switch
    {
        "$" or "$.layers" or "$.layers[0]" or "$.layers[0].data" => Place.Holder,
        "$.layers[0].width" or "$.layers[0].height" => Place.Number,
        "$.layers[0].type" => Place.LayerType,
        "$.width" or "$.height" => Place.MapSize,
        _ when TileAt().Match(path) is { Success: true } tile && int.Parse(tile.Groups[1].Value) < tiles => Place.Number,
        _ => Place.Unread,
    };

    private static JsonTokenType KindOf(string replacement) => replacement switch
    {
        "[]" => JsonTokenType.StartArray,
        "{}" => JsonTokenType.StartObject,
        _ => JsonTokenType.None,
    };

    /// <summary>How the sentence names a number that the floor reads.</summary>
    private static string Which(string path, int width) => TileAt().Match(path) is { Success: true } tile
        ? $"the tile at row {int.Parse(tile.Groups[1].Value) / width}, column {int.Parse(tile.Groups[1].Value) % width}"
        : $"the {path[(path.LastIndexOf('.') + 1)..]} of the layer of rooms";

    private static string RoomsOf(FloorData floor) => string.Join(';', Enumerable.Range(0, floor.MapTotal())
        .Select(row => string.Join(',', floor.GetDungeonList(row).Select(room =>
            $"{room.dungeonType} {room.eventLabirin} {room.typePet} {room.isBoss} {room.isMiniBoss} {room.combatWithChest}"))));

    [GeneratedRegex(@"^\$\.layers\[0\]\.data\[(\d+)\]$")]
    private static partial Regex TileAt();

    /// <summary>The floor's name, then one line that ends in its only full stop; a value may hold a point of its own.</summary>
    [GeneratedRegex(@"^Map/Floors/\w+\.json: [^\n]+\.$")]
    private static partial Regex OneSentence();
}
