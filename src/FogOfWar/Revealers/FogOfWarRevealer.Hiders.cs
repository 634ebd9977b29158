namespace FOW;

// The bookkeeping of hider sampling. Whether a hider is in sight is for the concrete revealer to say.
public abstract partial class FogOfWarRevealer
{
    /// <summary>The hiders that count this revealer among their observers.</summary>
    [field: NotCopied]
    public HashSet<FogOfWarHider> HidersSeen => field ??= [];

    private int _lastHiderIndex;

    /// <summary>How far hiders are revealed: some way into the fade band, if there is one.</summary>
    protected float SightDistance => ViewRadius + RevealedShareOf(SoftenDistance);

    public void RevealHiders()
    {
        if (IsRegistered)
            _RevealHiders();
    }

    public bool TestPoint(Vector3 point) => _TestPoint(point);

    protected float RevealedShareOf(float fadeBand) => World.UsingSoftening ? RevealHiderInFadeOutZonePercentage * fadeBand : 0;

    /// <summary>
    /// The next hider of the round, which goes on where the last frame's stopped. Subscribers run inside the round and may
    /// change the list or switch this revealer off, so everything is read afresh for each hider.
    /// </summary>
    protected FogOfWarHider? NextHider(ref int sampled)
    {
        while (IsRegistered && sampled++ < Math.Min(MaxHidersSampledPerFrame, FogOfWarWorld.NumHiders))
        {
            _lastHiderIndex = (_lastHiderIndex + 1) % FogOfWarWorld.NumHiders;
            var hider = FogOfWarWorld.HidersList[_lastHiderIndex];
            if (hider.IsLive())
                return hider;

            HidersSeen.Remove(hider);
        }

        return null;
    }

    /// <summary>
    /// Tells the hider if this revealer has begun or ceased to see it. <paramref name="minDistToHider"/> is measured on the
    /// plane, less the spread of the hider's sample points.
    /// </summary>
    protected void Observe(FogOfWarHider hider, bool inSight, float minDistToHider)
    {
        bool inBlindZone = UnobscuredRadius < 0 && minDistToHider + 1.5f * hider.MaxDistBetweenSamplePoints < -UnobscuredRadius;
        if (inSight && !inBlindZone)
        {
            if (HidersSeen.Add(hider))
                hider.AddObserver(this);
        }
        else if (HidersSeen.Remove(hider))
        {
            hider.RemoveObserver(this);
        }
    }

    private void ReleaseHiders()
    {
        foreach (var hider in HidersSeen)
        {
            HidersSeen.Remove(hider);
            hider.RemoveObserver(this);

            // A subscriber may have switched this revealer on again, or on and off: the set is no longer this loop's.
            if (IsRegistered || HidersSeen.Count == 0)
                return;
        }
    }
}
