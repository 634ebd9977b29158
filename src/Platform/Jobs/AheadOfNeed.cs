using System.Diagnostics;
using System.Reflection;

namespace Gloamhall.Platform.Jobs;

/// <summary>
/// Runs work done ahead of need: compiling, preparing and building what the game will want later, so that it does not wait
/// for it then. Such work runs on a worker of its own or in a share of each frame, below everything else, and a fault in it
/// costs only time: it is reported as any other error is (<see cref="Guard.Report"/>), and the game goes on without the
/// rest of that piece.
/// </summary>
public static class AheadOfNeed
{
    /// <summary>A worker's priority: the frame's own threads come first.</summary>
    public const ThreadPriority Priority = ThreadPriority.BelowNormal;

    /// <summary>
    /// What all work in the frame takes of it together, whoever asks first. A piece begun within it runs to its end, and
    /// each who asks in a frame is given one piece at least.
    /// </summary>
    public static readonly TimeSpan ShareOfAFrame = TimeSpan.FromMilliseconds(5);

    /// <summary>The frame whose share is being spent, and what has been spent of it.</summary>
    private static (long Frame, TimeSpan Spent) share = (-1, TimeSpan.Zero);

    /// <summary>The game's own assemblies that are loaded, whose types a warm-up goes through.</summary>
    public static Assembly[] GameAssemblies() => [.. AppDomain.CurrentDomain.GetAssemblies().Where(IsGame)];

    /// <summary>Runs <paramref name="work"/> on a worker of its own. The task ends when it is done or has failed.</summary>
    public static Task OnWorker(string name, Action work)
    {
        var done = new TaskCompletionSource();
        new Thread(() => Run(work, done)) { Name = name, IsBackground = true, Priority = Priority }.Start();
        return done.Task;
    }

    /// <summary>
    /// Main thread: takes pieces until this frame's share is spent, one at least. A piece that throws is reported, and the
    /// next is taken.
    /// </summary>
    /// <param name="takeAPiece">Does one piece; false when nothing is left to do for now.</param>
    /// <returns>Whether pieces are left for the next frame.</returns>
    public static bool InFrame(Func<bool> takeAPiece) => Spend(Clock.Frame, takeAPiece);

    /// <summary>
    /// Main thread, once a frame's picture has been handed over: as <see cref="InFrame"/>, but from the next frame's share,
    /// which this opens. Work that a scene's entry waits for, as the rehearsal of the draw states, runs here, so that it is
    /// served first and the frame's own warm-ups are left what it did not take.
    /// </summary>
    public static bool AfterFrame(Func<bool> takeAPiece) => Spend(Clock.Frame + 1, takeAPiece);

    private static bool Spend(long frame, Func<bool> takeAPiece)
    {
        if (share.Frame != frame)
            share = (frame, TimeSpan.Zero);

        long start = Stopwatch.GetTimestamp();
        bool isLeft;
        do
            isLeft = TakeAPiece(takeAPiece);
        while (isLeft && share.Spent + Stopwatch.GetElapsedTime(start) < ShareOfAFrame);

        share.Spent += Stopwatch.GetElapsedTime(start);
        return isLeft;
    }

    private static void Run(Action work, TaskCompletionSource done)
    {
        try
        {
            work();
        }
        catch (Exception error)
        {
            Guard.ReportFromWorker(error);
        }
        finally
        {
            done.SetResult();
        }
    }

    private static bool TakeAPiece(Func<bool> takeAPiece)
    {
        try
        {
            return takeAPiece();
        }
        catch (Exception error)
        {
            Guard.Report(error);
            return true;
        }
    }

    private static bool IsGame(Assembly assembly) =>
        assembly.GetName().Name?.StartsWith("Gloamhall", StringComparison.Ordinal) == true;
}
