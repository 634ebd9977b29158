namespace Gloamhall.Platform.Timing;

/// <summary>What a routine yields. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private readonly double gameTime;
    private readonly double realTime;
    private readonly Func<bool>? condition;
    private readonly Routine? routine;

    private Wait(double gameTime = 0, double realTime = 0, Func<bool>? condition = null, Routine? routine = null) =>
        (this.gameTime, this.realTime, this.condition, this.routine) = (gameTime, realTime, condition, routine);

    public static Wait Frame => default;

    internal bool IsOver =>
        Clock.HasReached(gameTime)
        && Clock.HasReachedReal(realTime)
        && routine is not { IsRunning: true }
        && condition?.Invoke() != false;

    /// <summary>Game time: stands still in a pause.</summary>
    public static Wait Seconds(float seconds) => new(gameTime: Clock.Time + seconds);

    public static Wait RealSeconds(float seconds) => new(realTime: Clock.RealTime + seconds);

    public static Wait Until(Func<bool> condition) => new(condition: condition);

    /// <summary>Until another routine has ended or been stopped.</summary>
    public static Wait For(Routine routine) => new(routine: routine);
}
