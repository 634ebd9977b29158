using System.Runtime.CompilerServices;

namespace Gloamhall.Platform.Timing;

/// <summary>
/// A line that asynchronous steps wait in before each piece of a long job: <c>await pacer.Take(Owner.Scene)</c>. It lets
/// so many pieces through in a frame, in the order they were asked for, and the rest in the frames after, so that work
/// started together never holds one frame up. The share is a number of pieces, not a time, so that what happens in which
/// frame is the same on every machine. A pacer serves the steps of one scene; what waits in it is dropped with the scene.
/// </summary>
/// <param name="perFrame">How many turns are given in one frame.</param>
/// <param name="isOpen">A closed pacer gives no turns until it is opened.</param>
public sealed class Pacer(int perFrame, bool isOpen = true)
{
    private readonly int perFrame = perFrame > 0 ? perFrame : throw new ArgumentOutOfRangeException(nameof(perFrame));
    private readonly Queue<(Scene? Scene, Action Resume)> waiting = new();
    private long frame = -1;
    private int given;
    private bool isReleasing;

    public bool IsOpen { get; private set; } = isOpen;

    /// <summary>Steps that are waiting for a turn.</summary>
    public int Waiting => waiting.Count;

    /// <summary>Awaited before each piece: it goes on at once while this frame has turns left and nobody is waiting.</summary>
    public Turn Take(Scene? scene) => new(this, scene);

    /// <summary>Starts giving turns, from the next frame on to those that are waiting already.</summary>
    public void Open()
    {
        IsOpen = true;
        ReleaseNextFrame();
    }

    private bool TryGive()
    {
        if (frame != Clock.Frame)
            (frame, given) = (Clock.Frame, 0);
        if (!IsOpen || given >= perFrame)
            return false;

        given++;
        return true;
    }

    private void Enqueue(Scene? scene, Action resume)
    {
        waiting.Enqueue((scene, resume));
        if (IsOpen)
            ReleaseNextFrame();
    }

    private void ReleaseNextFrame()
    {
        if (isReleasing || waiting.Count == 0)
            return;

        isReleasing = true;
        Delays.Add(waiting.Peek().Scene, seconds: 0, Release);
    }

    private void Release()
    {
        isReleasing = false;
        while (waiting.TryPeek(out var next))
        {
            bool isDropped = next.Scene is not { IsGoingOn: true };
            if (!isDropped && !TryGive())
                break;

            waiting.Dequeue();
            if (!isDropped)
                next.Resume();
        }

        ReleaseNextFrame();
    }

    /// <summary>What a step awaits for its turn.</summary>
    public readonly struct Turn(Pacer pacer, Scene? scene) : INotifyCompletion
    {
        public bool IsCompleted => pacer.waiting.Count == 0 && pacer.TryGive();

        public Turn GetAwaiter() => this;

        public void GetResult() { }

        public void OnCompleted(Action continuation) => pacer.Enqueue(scene, continuation);
    }
}
