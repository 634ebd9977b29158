namespace Gloamhall.Platform.Audio;

/// <summary>How a voice sounds. The pitch is the playback rate: 2 is an octave up and half as long.</summary>
public readonly record struct VoiceSettings(float Gain, float Pitch, bool Loops);
