/*
 * Lets a test hear what the engine plays, by way of SDL's disk driver and a raw file in a scratch
 * folder. The constructor sets the hints before it opens the output, because SDL reads them when
 * the device is set up, and then hands the output to the engine. Listen alternates engine frames
 * with waits for the file to grow, then reads the new part back. Disposal stops the engine, then
 * the output that writes the file, and removes the folder last.
 */
using System.Runtime.InteropServices;
using Gloamhall.Desktop.Audio;
using SDL;
using static SDL.SDL3;

namespace Gloamhall.Window.Tests.Audio;

/// <summary>An engine whose real mix SDL writes to a file. Frames keep step with that file, not with the wall clock.</summary>
internal sealed class DiskSpeakers : IDisposable
{
    public const int Rate = SdlAudioOutput.Rate;

    private const int Channels = SdlAudioOutput.Channels;
    private const int BytesPerSecond = Rate * Channels * sizeof(float);

    private readonly TemporaryFolder scratch = new();
    private readonly Engine engine;

    public DiskSpeakers()
    {
        Hint(SDL_HINT_AUDIO_DRIVER, "disk");
        Hint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, MixFile);
        Output = SdlAudioOutput.Open() ?? throw new InvalidOperationException(SDL_GetError());
        engine = new(new() { AssetFolder = Repository.Assets, SaveFolder = scratch.Path, AudioOutput = Output });
    }

    public SdlAudioOutput Output { get; }

    private string MixFile => scratch.File("mix.raw");

    private long Written => new FileInfo(MixFile).Length;

    public static void Hint(ReadOnlySpan<byte> name, string value) =>
        SDL_SetHintWithPriority(name, value, SDL_HintPriority.SDL_HINT_OVERRIDE);

    /// <summary>Runs the engine, and returns the left channel of what was mixed meanwhile.</summary>
    public float[] Listen(float seconds)
    {
        // The division rounds down to a whole set of channels, since starting within one would mix
        // up left and right.
        long start = Written / (Channels * sizeof(float));
        long startByte = start * Channels * sizeof(float);
        for (float time = 0; time < seconds; time += HeadlessHost.FrameSeconds)
        {
            engine.RunFrame(HeadlessHost.FrameSeconds);
            // Reckoned from the start and not from the last wait, so rounding does not add up over
            // the frames.
            long due = startByte + (long)((time + HeadlessHost.FrameSeconds) * BytesPerSecond);
            Assert.True(SpinWait.SpinUntil(() => Written >= due, TimeSpan.FromSeconds(10)), "The device has stopped mixing.");
        }

        // The device still has the file open for writing, so the reader must share both access
        // modes.
        using var file = new FileStream(MixFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite) { Position = startByte };
        float[] both = new float[(int)(seconds * Rate) * Channels];
        // If the file is shorter than asked, the rest of the array stays zero, which is silence.
        file.ReadAtLeast(MemoryMarshal.AsBytes(both.AsSpan()), both.Length * sizeof(float), throwOnEndOfStream: false);
        // The channels are interleaved, so the left one is found at each multiple of Channels.
        return [.. both.Where((_, index) => index % Channels == 0)];
    }

    public void Dispose()
    {
        engine.Dispose();
        Output.Dispose();
        SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
        scratch.Dispose();
    }
}
