/*
 * Sets up an event room with choices supplied by a test, and finds the rows that show them.
 */
namespace Gloamhall.Harness;

public sealed partial class HeadlessGame
{
    /// <summary>Just arrived in an event room whose choices are the test's own.</summary>
    public static HeadlessGame InEvent(
        int tile, List<EventChoice> intro, List<EventChoice> content, Action<PlayerData>? save = null)
    {
        var game = OnTiles([[Tile.Stair], [tile], [Tile.Start]], save);
        var data = RES.GetEventData(game.Mansion.Floor[new(1, 0)].eventLabirin)!;
        (data.dataIntro, data.dataAfterIntro) = (intro, content);
        // The choices are swapped before the party walks in, so that the room opens with the
        // test's own.
        game.Walk(Direction.Up);
        game.Frames(2);
        return game;
    }

    public SceneObject IntroRow(int index) => Hud.introEventPanel.Child("Group").Children[index];

    public SceneObject ContentRow(int index) => Hud.contentEventPanel.Owner.Child("Group").Children[index];
}
