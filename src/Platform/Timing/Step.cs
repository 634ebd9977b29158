using System.Runtime.CompilerServices;

namespace Gloamhall.Platform.Timing;

/// <summary>
/// The return type of an asynchronous step: <c>async Step HideLater() { await Delay(1500); ... }</c>. A step runs at once
/// up to its first wait and resumes on the main thread. Nobody waits for it, and an error in it goes to the log.
/// </summary>
[AsyncMethodBuilder(typeof(StepBuilder))]
public readonly struct Step;

/// <summary>The compiler's side of <see cref="Step"/>.</summary>
public struct StepBuilder
{
    private Action? resume;

    public readonly Step Task => default;

    public static StepBuilder Create() => default;

    public readonly void Start<TMachine>(ref TMachine machine)
        where TMachine : IAsyncStateMachine => machine.MoveNext();

    public void SetStateMachine(IAsyncStateMachine machine) => resume = machine.MoveNext;

    public readonly void SetResult() { }

    public readonly void SetException(Exception error) => Guard.Report(error);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion
        where TMachine : IAsyncStateMachine
    {
        // The first wait moves the step off the stack. This builder lives inside it, so it is set up before the move.
        if (resume is null)
        {
            var home = new Home<TMachine>();
            resume = home.Resume;
            home.Machine = machine;
        }

        awaiter.OnCompleted(resume);
    }

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion
        where TMachine : IAsyncStateMachine => AwaitOnCompleted(ref awaiter, ref machine);

    private sealed class Home<TMachine>
        where TMachine : IAsyncStateMachine
    {
        public TMachine? Machine;

        public void Resume() => Machine!.MoveNext();
    }
}
