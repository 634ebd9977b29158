namespace FOW;

// Joining and leaving the world. The lamp does both at every press, so neither allocates after the first time.
public abstract partial class FogOfWarRevealer
{
    /// <summary>This revealer's slot in the world's circle and cone buffers.</summary>
    public int FogOfWarID { get; private set; }

    /// <summary>This revealer's position in <see cref="FogOfWarWorld.Revealers"/>.</summary>
    public int IndexID { get; internal set; }

    [field: NotCopied]
    public bool IsRegistered { get; private set; }

    protected SceneObject CachedTransform => Owner;

    /// <summary>Joins the world and computes the sight at once, or waits for a world if there is none.</summary>
    public void RegisterRevealer()
    {
        if (IsRegistered)
        {
            Log.Info("Tried to double register revealer");
            return;
        }

        SetRevealerAsStatic(StartRevealerAsStatic);
        NumberOfPoints = 0;
        if (FogOfWarWorld.instance is not { } world)
        {
            if (!FogOfWarWorld.RevealersToRegister.Contains(this))
                FogOfWarWorld.RevealersToRegister.Add(this);
            return;
        }

        FogOfWarID = world.RegisterRevealer(this);
        if (FogOfWarID == FogOfWarWorld.NoSlot)
            return;

        IsRegistered = true;
        CircleStruct = default;
        SizeSegmentBuffers(world.SegmentsPerSlot);
        ComputeAmongLatestObstacles();
    }

    public void DeregisterRevealer()
    {
        FogOfWarWorld.RevealersToRegister.Remove(this);
        if (!IsRegistered)
            return;

        // Leave first: the hiders' subscribers may well switch revealers on and off.
        AbandonFirstFan();
        IsRegistered = false;
        World.DeRegisterRevealer(this);
        ReleaseHiders();
    }

    public void SetRevealerAsStatic(bool IsStatic)
    {
        if (IsRegistered && IsStatic != StaticRevealer)
            FogOfWarWorld.numDynamicRevealers += IsStatic ? -1 : 1;
        StaticRevealer = IsStatic;
    }

    protected override void OnEnabled() => RegisterRevealer();

    /// <summary>A static revealer that came with its scene was computed before the colliders behind it were enabled.</summary>
    protected override void Start()
    {
        if (StaticRevealer)
            ComputeAmongLatestObstacles();
    }

    protected override void OnDisabled()
    {
        DeregisterRevealer();
        Cleanup();
    }

    protected override void OnDestroyed() => Cleanup();

    private void ComputeAmongLatestObstacles()
    {
        PhysicsWorld.Main.Sync();
        ManualCalculateLineOfSight();
    }

    private void Cleanup()
    {
        Initialized = false;
        if (FirstIteration.Length == 0)
            return;

        FirstIteration.DisposeStruct();
        CleanupRevealer();
    }
}
