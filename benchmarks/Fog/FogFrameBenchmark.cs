using Gloamhall.Content.Rooms;

namespace Gloamhall.Benchmarks;

/// <summary>What the fog adds to a drawn frame of a furnished room, and what revealers out of view add to that.</summary>
internal sealed class FogFrameBenchmark : IBenchmark
{
    private const int Rounds = 100;
    private const int WarmUpRounds = 10;
    private const int DistantLights = 30;

    public IEnumerable<Figure> Measure()
    {
        using var host = new HeadlessHost();
        host.Add(FurnishedRoom());
        var fog = host.Add(MansionFog.World());
        var distantLights = host.Add(new SceneObject("Distant").With(Enumerable.Range(0, DistantLights).Select(DistantLight)));

        double Frame(bool withFog, bool withDistantLights)
        {
            distantLights.SetActive(withDistantLights);
            fog.SetActive(withFog);
            DrawFrame(host);
            return Measuring.Milliseconds(() => DrawFrame(host));
        }

        // The three take turns, so that whatever else the machine is doing slows them alike.
        var rounds = Enumerable.Range(0, WarmUpRounds + Rounds)
            .Select(_ => (Plain: Frame(false, false), Fog: Frame(true, false), Crowded: Frame(true, true)))
            .ToList()[WarmUpRounds..];

        yield return new("fog_frame_vs_plain", rounds.Select(round => round.Fog / round.Plain).Median(), Limit: 1.5);
        yield return new("fog_offscreen_growth", rounds.Select(round => round.Crowded / round.Fog).Median(), Limit: 1.1);
    }

    private static void DrawFrame(HeadlessHost host)
    {
        host.Frames();
        host.Display.Draw();
    }

    private static SceneObject FurnishedRoom()
    {
        var lamp = MansionFog.Lamp();
        (lamp.ViewRadius, lamp.ViewAngle) = (12, 70);

        var shell = Shells.Build(LivingRooms.Design);
        shell.Child("NewDungeon/Mansion_Floor_Boards").SetActive(true);
        MansionCamera.StartMist();

        return new SceneObject("Room").With(
            shell,
            MansionCamera.Build(),
            MansionCamera.Play(shell).Owner,
            new SceneObject("Lamp").At(1, 2, -1).Turned(0, 50, 0).With(lamp),
            RoomLight.Build());
    }

    /// <summary>In a block of rooms that begins three to the east.</summary>
    private static SceneObject DistantLight(int index) =>
        RoomLight.Build().At((3 + index / 6) * RoomSize.Pitch, 0, (index % 6 - 3) * RoomSize.Pitch);
}
