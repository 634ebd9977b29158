namespace FOW;

/// <param name="isActive">True when revealed, false when hidden.</param>
public delegate void OnChangeActive(bool isActive);

/// <summary>Marks something that the fog conceals until a revealer sees it. Switched off, it counts as revealed.</summary>
public sealed class FogOfWarHider : Component
{
    /// <summary>The points that revealers look for. Left empty, it becomes the hider's own position.</summary>
    public SceneObject?[] SamplePoints = [];

    /// <summary>Once seen, the hider switches itself off and so stays revealed.</summary>
    public bool PermanentlyReveal;

    private int announcements;

    /// <summary>The revealers that see the hider, in the order they began to.</summary>
    [field: NotCopied]
    public List<FogOfWarRevealer> Observers => field ??= [];

    /// <summary>Raised on the main thread, from inside a revealer's sampling or a switch of the hider or a revealer.</summary>
    public event OnChangeActive? OnActiveChanged;

    /// <summary>Revealers widen their range test by this much.</summary>
    public float MaxDistBetweenSamplePoints { get; private set; }

    public int NumObservers => Observers.Count;

    public SceneObject CachedTransform => Owner;

    /// <summary>A subscriber's error is logged, and holds up neither the other subscribers nor the frame's sight.</summary>
    public void SetActive(bool isActive)
    {
        int announcement = ++announcements;
        foreach (var subscriber in Delegate.EnumerateInvocationList(OnActiveChanged))
        {
            Guard.Run((subscriber, isActive), static call => call.subscriber(call.isActive));

            // The subscriber has changed the state again, and everyone has heard of that: the rest must not get old news.
            if (announcement != announcements)
                return;
        }
    }

    public void AddObserver(FogOfWarRevealer Observer)
    {
        // Listed even when it is the last one ever, so that switching off makes that revealer forget the hider too.
        Observers.Add(Observer);
        if (PermanentlyReveal)
            Enabled = false;
        else if (NumObservers == 1)
            SetActive(true);
    }

    public void RemoveObserver(FogOfWarRevealer Observer)
    {
        if (Observers.Remove(Observer) && NumObservers == 0)
            SetActive(false);
    }

    protected override void OnEnabled()
    {
        CalculateSamplePointData();
        RegisterHider();
    }

    protected override void OnDisabled()
    {
        // Leave first: a subscriber that puts out the last light must not hide for good what now counts as revealed.
        DeregisterHider();
        SetActive(true);
    }

    private void CalculateSamplePointData()
    {
        if (SamplePoints.Length == 0)
            SamplePoints = [Owner];

        MaxDistBetweenSamplePoints = 0;
        foreach (var one in SamplePoints)
        {
            foreach (var other in SamplePoints)
            {
                if (!one.IsLive() || !other.IsLive())
                    continue;

                float apart = Vector3.Distance(one.Position, other.Position);
                MaxDistBetweenSamplePoints = MathF.Max(MaxDistBetweenSamplePoints, apart);
            }
        }
    }

    private void RegisterHider()
    {
        if (FogOfWarWorld.HidersList.Contains(this))
            return;

        FogOfWarWorld.HidersList.Add(this);
        SetActive(false);
    }

    private void DeregisterHider()
    {
        FogOfWarWorld.HidersList.Remove(this);
        foreach (var observer in Observers)
            observer.HidersSeen.Remove(this);
        Observers.Clear();
    }
}
