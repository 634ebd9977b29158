namespace AudioSystem;

/// <summary>Lends out sound emitters from a pool, and caps how many frequent sounds play at once.</summary>
public sealed class SoundManager : PersistentSingleton<SoundManager>
{
    /// <summary>Made when the manager starts, or by the first sound asked for before then.</summary>
    [field: NotCopied]
    public ObjectPool<SoundEmitter> soundEmitterPool { get => field ??= NewPool(); private set; }
    public readonly List<SoundEmitter> activeSoundEmitters = [];

    /// <summary>Oldest first.</summary>
    public readonly LinkedList<SoundEmitter> FrequentSoundEmitters = [];

    /// <summary>An object with a <see cref="SoundEmitter"/>; unless a scene gives another, a bare one.</summary>
    public Template soundEmitterPrefab = new(BareEmitter);

    /// <summary>Whether the pool refuses an emitter that is already in it.</summary>
    public bool collectionCheck = true;

    public int defaultCapacity = 10;

    /// <summary>The most idle emitters kept. Any number may play.</summary>
    public int maxPoolSize = 100;

    /// <summary>The most frequent sounds playing at once.</summary>
    public int maxSoundInstances = 30;

    public SoundBuilder CreateSoundBuilder() => new(this);

    /// <summary>Makes room for a frequent sound, when there is none, by stopping the oldest.</summary>
    public bool CanPlaySound(SoundData data)
    {
        if (!data.frequentSound || FrequentSoundEmitters.Count < maxSoundInstances)
            return true;

        try
        {
            FrequentSoundEmitters.First().Stop();
            return true;
        }
        catch (Exception)
        {
            Log.Info("SoundEmitter is already released");
            return false;
        }
    }

    public SoundEmitter Get() => soundEmitterPool.Take();

    public void ReturnToPool(SoundEmitter emitter) => soundEmitterPool.Release(emitter);

    public void StopAll()
    {
        // A snapshot, because each emitter leaves the list as it stops.
        foreach (var emitter in activeSoundEmitters.ToArray())
            emitter.Stop();

        FrequentSoundEmitters.Clear();
    }

    // The front-end above it already survives scene changes and removes duplicates, so the manager stays its child.
    protected override void Wake() => instance = this;

    protected override void Start() => InitializePool();

    private static SceneObject BareEmitter() => new SceneObject("SoundEmitter").With(new AudioSource(), new SoundEmitter());

    private static void OnDestroyPoolObject(SoundEmitter emitter) => emitter.Owner.Destroy();

    private void InitializePool() => soundEmitterPool = NewPool();

    private ObjectPool<SoundEmitter> NewPool() => new(
        CreateSoundEmitter, OnTakeFromPool, OnReturnedToPool, OnDestroyPoolObject, collectionCheck, defaultCapacity, maxPoolSize);

    private SoundEmitter CreateSoundEmitter()
    {
        var copy = soundEmitterPrefab.Spawn();
        copy.SetActive(false);
        return copy.Get<SoundEmitter>();
    }

    private void OnTakeFromPool(SoundEmitter emitter)
    {
        emitter.Owner.SetActive(true);
        activeSoundEmitters.Add(emitter);
    }

    private void OnReturnedToPool(SoundEmitter emitter)
    {
        if (emitter.Node is not null)
        {
            FrequentSoundEmitters.Remove(emitter.Node);
            emitter.Node = null;
        }

        emitter.Owner.SetActive(false);
        activeSoundEmitters.Remove(emitter);
    }
}
