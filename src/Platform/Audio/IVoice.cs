namespace Gloamhall.Platform.Audio;

/// <summary>One clip sounding on an output. After <see cref="Stop"/> or <see cref="RingOut"/> it is the output's again.</summary>
public interface IVoice
{
    void Adjust(VoiceSettings settings);

    void Stop();

    /// <summary>Lets the voice play what it has left, since a device always runs a little behind the engine.</summary>
    void RingOut();
}
