/*
 * Plays the largest floor up to its boss room, then runs the same fight for pass after pass of
 * 1200 frames. Sweep turns the lamp and advances the game, and SweepAndDraw adds a budgeted
 * drawing. The passes share one running game, so order matters: peak memory is read last, to cover
 * what came before.
 */
using System.Diagnostics;

namespace Gloamhall.Benchmarks;

/// <summary>The boss of the largest floor, with the lamp sweeping round the hero and nobody allowed to fall.</summary>
internal sealed class BossFight : IBenchmark
{
    private const int LargestFloor = 9;
    private const int Frames = 1200;
    private const int Deathless = 1_000_000;

    public IEnumerable<Figure> Measure()
    {
        using var game = HeadlessGame.OnFloor(LargestFloor);
        WalkToTheBoss(game);
        game.Hero.currentHealth = game.Hero.maxHealth = Deathless;
        game.Ghosts.ForEach(ghost => ghost.health = Deathless);
        game.Heard.EnsureCapacity(Frames * 10);

        void Sweep()
        {
            game.Lamp.batteryLife = game.Lamp.maxBatteryLife;
            var aim = Rotations.Yaw(Clock.Frame * 2).Turn(Vectors.Forward) * 14;
            game.Hold(HeadlessGame.OnScreen(game.Hero.Owner.Position + aim));
        }

        void SweepAndDraw()
        {
            Sweep();
            game.Display.DrawOnBudget();
        }

        // A pass thrown away, so that first-call costs stay out of the figures below.
        _ = MedianMilliseconds(SweepAndDraw);
        yield return new("fight_logic_ms", MedianMilliseconds(Sweep), Limit: 0.5);
        yield return new("fight_bytes_per_frame", Measuring.BytesPerCall(Sweep, Frames), Limit: 512);
        yield return new("fight_frame_ms", MedianMilliseconds(SweepAndDraw), Limit: 16.7);
        // Read after the drawn passes, in which DrawOnBudget may have given the edges up.
        yield return new("fight_smooth_edges", game.Display.SmoothEdges ? 1 : 0);
        yield return new("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6, Limit: 350);
    }

    private static double MedianMilliseconds(Action frame) =>
        Enumerable.Range(0, Frames).Select(_ => Measuring.Milliseconds(frame)).Median();

    // Drawn on the way, so that the peak includes the art of the rooms passed through.
    private static void WalkToTheBoss(HeadlessGame game)
    {
        void DrawNowAndThen()
        {
            if (Clock.Frame % 30 == 0)
                game.Display.Draw();
        }

        var floor = game.Mansion.Floor;
        // Taken off again after the walk, or every thirtieth frame of the logic and allocation
        // passes would include a picture.
        game.FrameEnded += DrawNowAndThen;
        // Single throws unless exactly one of these rooms is a boss's.
        new CarefulPlayer(game).GoTo(floor.PositionsOf(Dungeon.DungeonType.TurnBaseCombat).Single(room => floor[room].isBoss));
        game.FrameEnded -= DrawNowAndThen;
    }
}
