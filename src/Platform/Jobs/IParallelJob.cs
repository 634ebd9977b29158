namespace Gloamhall.Platform.Jobs;

/// <summary>
/// Work that is done once for every index of a range, on any thread and in any order. A job is a value: it is copied when
/// it is scheduled, and shares only the buffers it points to.
/// </summary>
public interface IParallelJob
{
    void Execute(int index);
}
