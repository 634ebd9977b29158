namespace Gloamhall.Platform.Audio;

/// <summary>One volume over all the sources that are routed through it.</summary>
public sealed class MixerGroup : IShared
{
    public float Volume { get; set; } = 1;
}
