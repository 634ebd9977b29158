namespace Gloamhall.Platform.Audio;

public enum Rolloff
{
    Logarithmic,
    Linear,
}

public sealed partial class AudioSource
{
    /// <summary>0 is heard alike everywhere; 1 fades fully with its distance from the main camera.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Up to this distance the sound is at full volume.</summary>
    public float MinDistance { get; set; } = 1;

    /// <summary>Beyond this distance it fades no further.</summary>
    public float MaxDistance { get; set; } = 500;

    public Rolloff Rolloff { get; set; }

    // The mix is a plain centred sum with no effects, no voice limit and no master switch. A source keeps the settings
    // below for whoever describes a sound in full, and they change nothing that is heard.
    public int Priority { get; set; } = 128;
    public float StereoPan { get; set; }
    public float Spread { get; set; }
    public float DopplerLevel { get; set; } = 1;
    public float ReverbZoneMix { get; set; } = 1;
    public bool BypassEffects { get; set; }
    public bool BypassListenerEffects { get; set; }
    public bool BypassReverbZones { get; set; }
    public bool IgnoreListenerVolume { get; set; }
    public bool IgnoreListenerPause { get; set; }

    private float DistanceGain()
    {
        if (SpatialBlend <= 0 || MaxDistance <= MinDistance || Camera.FindMain() is not { } listener)
            return 1;

        float distance = Math.Clamp(Vector3.Distance(listener.Owner.Position, Owner.Position), MinDistance, MaxDistance);
        float faded = Rolloff == Rolloff.Linear
            ? (MaxDistance - distance) / (MaxDistance - MinDistance)
            : MinDistance / Math.Max(distance, float.Epsilon);
        return float.Lerp(1, faded, Math.Min(SpatialBlend, 1));
    }
}
