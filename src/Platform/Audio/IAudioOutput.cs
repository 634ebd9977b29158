namespace Gloamhall.Platform.Audio;

/// <summary>A device that makes sources heard. It only follows them: the engine's clock decides when a source ends.</summary>
public interface IAudioOutput
{
    /// <summary>Starts the clip from its beginning. Null when the device cannot play it.</summary>
    IVoice? Start(AudioClip clip, VoiceSettings settings);
}

/// <summary>One clip sounding on an output. After <see cref="Stop"/> or <see cref="RingOut"/> it is the output's again.</summary>
public interface IVoice
{
    void Adjust(VoiceSettings settings);

    void Stop();

    /// <summary>Lets the voice play what it has left, since a device always runs a little behind the engine.</summary>
    void RingOut();
}

/// <param name="Pitch">The playback rate: 2 is an octave up and half as long.</param>
public readonly record struct VoiceSettings(float Gain, float Pitch, bool Loops);
