using System.Runtime.CompilerServices;

namespace Gloamhall.Platform.Timing;

/// <summary>
/// A line that asynchronous steps wait in before each piece of a long job: <c>await pacer.Take(Owner.Scene)</c>. It lets
/// so many pieces through in a frame, in the order they were asked for but for those that go ahead, and the rest in the
/// frames after, so that work started together never holds one frame up. The share is a number of pieces, not a time, so
/// that what happens in which frame is the same on every machine; a job so takes more seconds on a slower one, and
/// whatever needs it done must wait for it, never for a time. A pacer serves the steps of one scene; what waits in it is
/// dropped with the scene.
/// </summary>
/// <param name="perFrame">How many turns are given in one frame.</param>
/// <param name="isOpen">A closed pacer gives no turns until it is opened.</param>
public sealed class Pacer(int perFrame, bool isOpen = true)
{
    private readonly int perFrame = perFrame > 0 ? perFrame : throw new ArgumentOutOfRangeException(nameof(perFrame));
    private readonly Queue<(Scene? Scene, Action Resume)> ahead = new();
    private readonly Queue<(Scene? Scene, Action Resume)> waiting = new();
    private long frame = -1;
    private int given;
    private bool isReleasing;

    public bool IsOpen { get; private set; } = isOpen;

    /// <summary>Steps that are waiting for a turn.</summary>
    public int Waiting => ahead.Count + waiting.Count;

    /// <summary>Awaited before each piece: it goes on at once while this frame has turns left and nobody is waiting.</summary>
    /// <param name="goesAhead">For a piece that is wanted first: it waits behind those that went ahead too, and no others.</param>
    public Turn Take(Scene? scene, bool goesAhead = false) => new(this, scene, goesAhead);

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

    private void Enqueue(Scene? scene, Action resume, bool goesAhead)
    {
        (goesAhead ? ahead : waiting).Enqueue((scene, resume));
        if (IsOpen)
            ReleaseNextFrame();
    }

    /// <summary>The line whose first step has the next turn; null when nobody waits.</summary>
    private Queue<(Scene? Scene, Action Resume)>? NextLine() => ahead.Count > 0 ? ahead : waiting.Count > 0 ? waiting : null;

    private void ReleaseNextFrame()
    {
        if (isReleasing || NextLine() is not { } line)
            return;

        isReleasing = true;
        Delays.Add(line.Peek().Scene, seconds: 0, Release);
    }

    private void Release()
    {
        isReleasing = false;
        while (NextLine() is { } line)
        {
            var next = line.Peek();
            bool isDropped = next.Scene is not { IsGoingOn: true };
            if (!isDropped && !TryGive())
                break;

            line.Dequeue();
            if (!isDropped)
                next.Resume();
        }

        ReleaseNextFrame();
    }

    /// <summary>What a step awaits for its turn.</summary>
    public readonly struct Turn(Pacer pacer, Scene? scene, bool goesAhead) : INotifyCompletion
    {
        public bool IsCompleted => pacer.Waiting == 0 && pacer.TryGive();

        public Turn GetAwaiter() => this;

        public void GetResult() { }

        public void OnCompleted(Action continuation) => pacer.Enqueue(scene, continuation, goesAhead);
    }
}
