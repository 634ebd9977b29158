using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Gloamhall.Desktop.Audio;

/// <summary>
/// One SDL stream, reused from clip to clip. The audio thread pulls samples as it needs them, so a loop has no seam however
/// long a frame takes. SDL holds the stream's lock while it pulls, and that lock guards the fields here.
/// </summary>
internal sealed unsafe class SdlVoice : IVoice, IDisposable
{
    /// <summary>A wave cut off in mid-swing clicks, so a stopped voice fades over this long.</summary>
    private const float StopSeconds = 0.03f;

    private const int SamplesPerPut = 1024;

    private readonly SDL_AudioStream* stream;
    private GCHandle self;
    private VoiceSettings settings;
    private bool lent;

    private AudioClip? clip;
    private int cursor;
    private float fade;
    private float fadePerSample;

    private SdlVoice(SDL_AudioStream* stream)
    {
        this.stream = stream;
        self = GCHandle.Alloc(this);
        SDL_SetAudioStreamGetCallback(stream, &OnSamplesWanted, GCHandle.ToIntPtr(self));
    }

    /// <summary>Whether no source holds the voice and its last clip has been handed to the device.</summary>
    public bool IsFree => !lent && Volatile.Read(ref clip) is null && SDL_GetAudioStreamAvailable(stream) <= 0;

    public static SdlVoice? Open(SDL_AudioDeviceID device, AudioClip clip)
    {
        var format = FormatOf(clip);
        var stream = SDL_CreateAudioStream(&format, &format);
        if (stream is not null && SDL_BindAudioStream(device, stream))
            return new SdlVoice(stream);

        SDL_DestroyAudioStream(stream);
        return null;
    }

    public void Start(AudioClip next, VoiceSettings wanted)
    {
        var format = FormatOf(next);
        SDL_LockAudioStream(stream);
        SDL_ClearAudioStream(stream);
        SDL_SetAudioStreamFormat(stream, &format, null);
        Apply(wanted);
        (lent, clip, cursor, fade, fadePerSample) = (true, next, 0, 1, 0);
        SDL_UnlockAudioStream(stream);
    }

    public void Adjust(VoiceSettings wanted)
    {
        if (wanted != settings)
        {
            SDL_LockAudioStream(stream);
            Apply(wanted);
            SDL_UnlockAudioStream(stream);
        }
    }

    public void Stop()
    {
        SDL_LockAudioStream(stream);
        fadePerSample = clip is null ? 0 : 1 / (StopSeconds * clip.Rate * clip.Channels);
        SDL_UnlockAudioStream(stream);
        lent = false;
    }

    public void RingOut() => lent = false;

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        self.Free();
    }

    private static SDL_AudioSpec FormatOf(AudioClip clip) =>
        new() { format = SDL_AUDIO_F32, channels = clip.Channels, freq = clip.Rate };

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnSamplesWanted(IntPtr voice, SDL_AudioStream* stream, int bytesWanted, int bytesInAll) =>
        (GCHandle.FromIntPtr(voice).Target as SdlVoice)?.Supply(bytesWanted / sizeof(float));

    private void Apply(VoiceSettings wanted)
    {
        settings = wanted;
        SDL_SetAudioStreamGain(stream, wanted.Gain / Limiter.Headroom);
        SDL_SetAudioStreamFrequencyRatio(stream, wanted.Pitch);
    }

    private void Supply(int samplesWanted)
    {
        float* buffer = stackalloc float[SamplesPerPut];
        while (samplesWanted > 0 && clip is not null)
        {
            var samples = clip.Samples;
            int length = Math.Min(SamplesPerPut, samples.Length - cursor);
            for (int i = 0; i < length; i++)
            {
                fade = Math.Max(fade - fadePerSample, 0);
                buffer[i] = fade * samples[cursor + i] / -short.MinValue;
            }

            SDL_PutAudioStreamData(stream, (IntPtr)buffer, length * sizeof(float));
            samplesWanted -= length;
            cursor = (cursor + length) % samples.Length;
            if (fade == 0 || (cursor == 0 && !settings.Loops))
            {
                SDL_FlushAudioStream(stream);
                clip = null;
            }
        }
    }
}
