/*
 * Draws a flight that rises from the room towards the wall at z = 0. TopOf places the parts of
 * every step, and the banister uses it too, so rail and steps keep one slope when Steps, Rise or
 * Tread changes. The arch stands at the height of the last step.
 */
using static Gloamhall.Content.Rooms.Paint;

namespace Gloamhall.Content.Rooms;

/// <summary>A carpeted flight that climbs to a bright arch in the wall at z = 0.</summary>
internal static class Staircase
{
    private const int Steps = 7;
    private const float Rise = 0.85f;
    private const float Tread = 1.3f;
    private const float Width = 7.4f;
    private const float RailHeight = 2.3f;

    public static void Flight(Model model)
    {
        for (int step = 1; step <= Steps; step++)
        {
            var top = TopOf(step);
            // Each block starts at the floor and is as tall as its step, so no gap shows beneath.
            model.Block(Marble, top with { Y = 0 }, new(Width, top.Y, Tread), 0.1f);
            model.Panel(Crimson, top + new Vector3(0, -Rise / 2, -0.04f), new(Width - 3, Rise + 0.08f, Tread));
            model.Panel(Brass, top + new Vector3(0, 0.05f, 0.1f - Tread / 2), new(Width - 2.9f, 0.16f, 0.3f));
            model.Mirrored(half => half.Block(Marble, top with { X = Width / 2 - 0.4f }, new(0.3f, RailHeight, 0.3f)));
        }

        model.Mirrored(Banister);
        model.Obstacle(Width, Tread, z: -Tread / 2);
        model.Picture("Hangings/BrightArch", new(0, Steps * Rise, -0.4f), new Vector2(6.2f, 8.8f), Coat.Bright);
        model.Light(new(0, 10, -3), Candlelight, 13);
    }

    /// <summary>
    /// The centre of a step's top. Step 7 gives y 5.95 and z -0.65, so its back edge meets the
    /// wall; step 0 gives the floor point one tread before the flight, at z -9.75, where the
    /// banister starts.
    /// </summary>
    private static Vector3 TopOf(int step) => new(0, step * Rise, (step - Steps - 0.5f) * Tread);

    private static void Banister(Model model)
    {
        var rail = new Vector3(Width / 2 - 0.4f, RailHeight, 0);
        var newel = (TopOf(0) + rail) with { Y = 0 };
        model.Rod(Brass, 0.24f, TopOf(0) + rail, TopOf(Steps) + rail);
        model.Block(Marble, newel, new(1.1f, 3, 1.1f), 0.18f);
        model.Ball(Brass, newel with { Y = 3.4f }, 0.55f);
    }
}
