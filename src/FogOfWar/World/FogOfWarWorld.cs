namespace FOW;

/// <summary>
/// The fog of war of a scene: it keeps the revealers and hiders, makes them look once a frame, and owns the buffers and
/// materials that <see cref="FogOfWarRenderFeature"/> draws with. Only the first world to wake acts. Main thread.
/// </summary>
public sealed partial class FogOfWarWorld : Component
{
    /// <summary>Those whose first fan is in flight: a list apart, as hiders' subscribers may change the registry.</summary>
    private readonly List<FogOfWarRevealer> computing = [];

    /// <summary>The last revealer that had its turn when only a few are updated each frame.</summary>
    private int currentIndex;

    static FogOfWarWorld() => OnLoad();

    public static FogOfWarWorld? instance { get; private set; }

    public static List<FogOfWarHider> HidersList { get; } = [];

    public static int NumHiders => HidersList.Count;

    public static List<PartialHider> PartialHiders { get; } = [];

    protected override UpdateOrder UpdateOrder => UpdateOrder.Last;

    public static bool TestPointVisibility(Vector3 point)
    {
        foreach (var revealer in Registered)
        {
            if (revealer.TestPoint(point))
                return true;
        }

        return false;
    }

    public void Initialize()
    {
        if (instance is not null)
            return;

        instance = this;
        Shader.Globals.SetFloat(EffectStrengthID, 1);
        CreateBuffers();
        CreateMaterials();

        FogOfWarRevealer[] waiting = [.. RevealersToRegister];
        RevealersToRegister.Clear();
        foreach (var revealer in waiting)
        {
            if (revealer.IsLive())
                revealer.RegisterRevealer();
        }
    }

    /// <summary>Sends the revealers back to the queue, from which the next world takes them.</summary>
    public void Cleanup()
    {
        if (instance != this)
            return;

        Shader.Globals.SetFloat(EffectStrengthID, 0);
        while (Registered is [var revealer, ..])
        {
            revealer.DeregisterRevealer();
            if (revealer.IsRunning)
                RevealersToRegister.Add(revealer);
        }

        ReleaseBuffers();
        ReleaseExplorationTexture();
        instance = null;
    }

    /// <summary>One frame of sight. Every first fan is in flight before the first one is waited for.</summary>
    public void CalculateFOW()
    {
        if (instance != this)
            return;

        computing.Clear();
        if (RevealerUpdateMode == RevealerUpdateMethod.Every_Frame)
            VisitAll();
        else if (RevealerUpdateMode == RevealerUpdateMethod.N_Per_Frame)
            VisitInTurn();

        foreach (var revealer in computing)
            revealer.LineOfSightPhase2();
        UpdateExplorationTexture();
    }

    protected override void Wake()
    {
        if (Enabled)
            Initialize();
    }

    protected override void OnEnabled() => Initialize();

    protected override void Update()
    {
        if (UpdateMethod == FowUpdateMethod.FrameUpdate)
            CalculateFOW();
    }

    protected override void LateUpdate()
    {
        if (UpdateMethod == FowUpdateMethod.AfterFrameUpdate)
            CalculateFOW();
    }

    protected override void OnDisabled()
    {
        Cleanup();

        // A hider's subscriber may have switched the world on again in the middle of that.
        if (IsRunning)
            Initialize();
    }

    protected override void OnDestroyed() => Cleanup();

    /// <summary>Runs once, before the first world, revealer or hider is listed, so that every engine starts with none.</summary>
    private static void OnLoad() => Engine.Stopped += ResetStatics;

    private static void ResetStatics()
    {
        instance?.Cleanup();
        HidersList.Clear();
        PartialHiders.Clear();
        RevealersToRegister.Clear();
    }

    private void VisitAll()
    {
        for (int i = 0; i < _numRevealers; i++)
            Visit(Revealers[i]);
    }

    /// <summary>Static revealers that come up on the way sample their hiders without using up a turn.</summary>
    private void VisitInTurn()
    {
        for (int visited = 0; visited < _numRevealers; visited++)
        {
            if (computing.Count >= Math.Min(MaxNumRevealersPerFrame, numDynamicRevealers))
                return;

            currentIndex = (currentIndex + 1) % _numRevealers;
            Visit(Revealers[currentIndex]);
        }
    }

    private void Visit(FogOfWarRevealer revealer)
    {
        revealer.RevealHiders();
        if (revealer.StaticRevealer)
            return;

        revealer.LineOfSightPhase1();
        computing.Add(revealer);
    }
}
