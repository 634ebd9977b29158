/*
 * Plays the fog demo from boot with simulated keys and mouse, checking who is shown and how much
 * fog is left over one map pixel. The steps depend on each other: the walker must reach the
 * crossing before the turn, and the butler is found only after it.
 */
using FOW;
using Gloamhall.Content;

namespace Gloamhall.Window.Tests.Fog;

public sealed class FogDemoTests
{
    [Fact]
    public void The_walker_finds_a_ghost_fills_the_map_is_stopped_by_the_hedge_and_hides_from_the_next_team()
    {
        using var host = new HeadlessHost();
        _ = host.Display;
        new GameContent(GameMode.FogDemo).Boot();
        host.Frames(2);
        var walker = Assert.Single(SceneLoader.FindAll<FowCharacterDemo>()).Owner;
        var butler = SceneLoader.FindObject("Butler")!;
        Assert.False(IsShown(butler));
        Assert.Equal(1, FogOverEastPath());

        // The key is never released, so after the turn the walker keeps going until something
        // stops it at x 24 to 26.
        host.Engine.Input.Key(Key.W, down: true);
        host.Until("the crossing is reached", () => walker.Position.Z > 0);
        host.Engine.Input.MouseMovedBy(new Vector2(900, 0));
        host.Until("the lamp finds the butler", () => IsShown(butler));
        host.Seconds(4);
        Assert.InRange(walker.Position.X, 24, 26);
        Assert.Equal(0.6f, FogOverEastPath(), 0.1f);

        host.Type(Key.Space);
        Assert.False(IsShown(walker));
        host.Display.Draw();
    }

    private static bool IsShown(SceneObject member) => member.Child("Figure").ActiveSelf;

    private static float FogOverEastPath() => Gpu.Read(FogOfWarWorld.instance!.GetFOWRT()!)[175, 128].A;
}
