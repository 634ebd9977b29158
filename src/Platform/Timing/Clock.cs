namespace Gloamhall.Platform.Timing;

/// <summary>The two clocks, in seconds. Game time follows <see cref="TimeScale"/>; real time runs through a pause.</summary>
public static class Clock
{
    /// <summary>A hitch counts as this long at most, so one slow frame cannot turn a tap into a hold.</summary>
    public const float LongestFrame = 0.09f;

    /// <summary>Frame times add up with rounding error; without this a wait of exactly six frames could take seven.</summary>
    internal const double Tolerance = 1e-5;

    /// <summary>0 pauses the game. A change takes effect with the next frame.</summary>
    public static float TimeScale { get; set; } = 1;

    public static double Time { get; private set; }

    public static float DeltaTime { get; private set; }

    public static double RealTime { get; private set; }

    public static float RealDeltaTime { get; private set; }

    public static long Frame { get; private set; }

    public static bool HasReached(double gameTime) => Time + Tolerance >= gameTime;

    public static bool HasReachedReal(double realTime) => RealTime + Tolerance >= realTime;

    internal static void Advance(float seconds)
    {
        RealDeltaTime = Math.Clamp(seconds, 0, LongestFrame);
        DeltaTime = RealDeltaTime * TimeScale;
        RealTime += RealDeltaTime;
        Time += DeltaTime;
        Frame++;
    }

    internal static void Reset() => (TimeScale, Time, DeltaTime, RealTime, RealDeltaTime, Frame) = (1, 0, 0, 0, 0, 0);
}
