namespace Gloamhall.Platform.Audio;

/// <summary>A device that makes sources heard. It only follows them: the engine's clock decides when a source ends.</summary>
public interface IAudioOutput
{
    /// <summary>Starts the clip from its beginning. Null when the device cannot play it.</summary>
    IVoice? Start(AudioClip clip, VoiceSettings settings);
}
