using System.Runtime.CompilerServices;

namespace Gloamhall.Platform.Timing;

/// <summary>
/// A real-time wait inside a <see cref="Step"/>. It belongs to a scene, and never ends if that scene is unloaded first.
/// </summary>
public readonly struct Delay(Scene? scene, int milliseconds) : INotifyCompletion
{
    public bool IsCompleted => false;

    public Delay GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation) => Delays.Add(scene, milliseconds / 1000.0, continuation);
}
