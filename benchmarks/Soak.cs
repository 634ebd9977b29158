namespace Gloamhall.Benchmarks;

/// <summary>A hundred floors in one process, drawn now and then so that the GPU's stores take part.</summary>
internal sealed class Soak : IBenchmark
{
    private const int FramesBetweenPictures = 240;

    public IEnumerable<Figure> Measure()
    {
        using var game = HeadlessGame.AtHome(save => save.tutorialFinish = true);
        game.FrameEnded += () =>
        {
            if (Clock.Frame % FramesBetweenPictures == 0)
                game.Display.Draw();
        };

        var evening = new LongEvening(game);
        var first = After(1);
        var tenth = After(9);
        var hundredth = After(90);
        if (hundredth.Census != first.Census)
            throw new InvalidOperationException($"Something piles up: {first.Census} became {hundredth.Census}.");

        yield return new("soak_heap_growth", (double)hundredth.Heap / tenth.Heap, Limit: 1.05);
        yield return new("soak_gpu_growth", (double)hundredth.GpuObjects / first.GpuObjects, Limit: 1);

        (LongEvening.Census Census, long Heap, int GpuObjects) After(int floors)
        {
            for (int i = 0; i < floors; i++)
                evening.PlayAFloor();
            return (LongEvening.TakeCensus(), GC.GetTotalMemory(forceFullCollection: true), game.Display.GpuObjects);
        }
    }
}
