using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Gloamhall.Desktop.Audio;

/// <summary>The system's default speakers, fed by one stream for each clip that is sounding.</summary>
public sealed unsafe class SdlAudioOutput : IAudioOutput, IDisposable
{
    // What is asked of the device; SDL converts if it has something else.
    public const int Rate = 48_000;
    public const int Channels = 2;

    private readonly SDL_AudioDeviceID device;
    private readonly List<SdlVoice> voices = [];
    private GCHandle limiter = GCHandle.Alloc(new Limiter());

    private SdlAudioOutput(SDL_AudioDeviceID device)
    {
        this.device = device;
        SDL_SetAudioPostmixCallback(device, &OnMixed, GCHandle.ToIntPtr(limiter));
    }

    /// <summary>Streams are reused, so this is the most clips that have ever sounded at once.</summary>
    public int StreamCount => voices.Count;

    /// <summary>Null when the machine has nothing to play on; the game then runs silent.</summary>
    public static SdlAudioOutput? Open()
    {
        AlsaMessages.Silence();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Rate };
        bool started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        var device = started ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format) : 0;
        if (device != 0)
            return new SdlAudioOutput(device);

        if (started)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);

        return null;
    }

    public IVoice? Start(AudioClip clip, VoiceSettings settings)
    {
        var voice = voices.Find(static voice => voice.IsFree) ?? AddVoice(clip);
        voice?.Start(clip, settings);
        return voice;
    }

    /// <summary>Call it when no source is playing any more: a source must not outlive its voice.</summary>
    public void Dispose()
    {
        SDL_CloseAudioDevice(device);
        voices.ForEach(voice => voice.Dispose());
        voices.Clear();
        limiter.Free();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMixed(IntPtr limiter, SDL_AudioSpec* format, float* mix, int bytes) =>
        (GCHandle.FromIntPtr(limiter).Target as Limiter)?
            .Process(new Span<float>(mix, bytes / sizeof(float)), format->freq, format->channels);

    private SdlVoice? AddVoice(AudioClip clip)
    {
        var voice = SdlVoice.Open(device, clip);
        if (voice is not null)
            voices.Add(voice);

        return voice;
    }
}
