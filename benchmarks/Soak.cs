namespace Gloamhall.Benchmarks;

/// <summary>A hundred floors in one process, drawn now and then so that the GPU's stores take part.</summary>
internal sealed class Soak : IBenchmark
{
    private const int FramesBetweenPictures = 240;
    private const int Floors = 100;

    /// <summary>Floors played before the heap is first weighed, unless some floor of the map is still unplayed then.</summary>
    private const int WarmUpFloors = 10;

    public IEnumerable<Figure> Measure()
    {
        using var game = HeadlessGame.AtHome(save => save.tutorialFinish = true);
        game.FrameEnded += () =>
        {
            if (Clock.Frame % FramesBetweenPictures == 0)
                game.Display.Draw();
        };

        var evening = new LongEvening(game);
        HashSet<int> floorsPlayed = [];
        int played = 0;
        var first = After(1);

        // Each floor's assets stay loaded once it has been played, so the heap is weighed for growth only after every
        // floor has had its turn; which floors come first is the dice's affair.
        int floorCount = RES.MapSO()?.floors.Count ?? 0;
        while (played < WarmUpFloors || floorsPlayed.Count < floorCount)
            PlayAFloor();
        var warm = After(0);
        var last = After(Math.Max(0, Floors - played));
        if (last.Census != first.Census)
            throw new InvalidOperationException($"Something piles up: {first.Census} became {last.Census}.");

        yield return new("soak_heap_growth", (double)last.Heap / warm.Heap, Limit: 1.05);
        yield return new("soak_gpu_growth", (double)last.GpuObjects / first.GpuObjects, Limit: 1);

        void PlayAFloor()
        {
            floorsPlayed.Add(game.Save.playerFloor);
            evening.PlayAFloor();
            played++;
        }

        (LongEvening.Census Census, long Heap, int GpuObjects) After(int floors)
        {
            for (int i = 0; i < floors; i++)
                PlayAFloor();
            return (LongEvening.TakeCensus(), GC.GetTotalMemory(forceFullCollection: true), game.Display.GpuObjects);
        }
    }
}
