namespace Gloamhall.Platform.Audio;

/// <summary>Moves the playing sources on. They behave the same with or without an output; without one they are silent.</summary>
public static class Speakers
{
    private static readonly List<AudioSource> sources = [];
    private static IAudioOutput? output;

    /// <summary>Raised whenever a source starts a clip.</summary>
    public static event Action<AudioClip>? Played;

    public static IReadOnlyList<AudioSource> Playing => sources;

    internal static void Open(IAudioOutput? device) => output = device;

    internal static void Add(AudioSource source, AudioClip clip)
    {
        sources.Add(source);
        Played?.Invoke(clip);
    }

    internal static void Remove(AudioSource source) => sources.Remove(source);

    internal static void Advance()
    {
        // Backwards, because a source that ends leaves the list.
        for (int i = sources.Count - 1; i >= 0; i--)
            sources[i].Advance(Clock.RealDeltaTime, output);
    }

    internal static void Reset()
    {
        while (sources.Count > 0)
            sources[^1].Stop();

        Played = null;
        output = null;
    }
}
