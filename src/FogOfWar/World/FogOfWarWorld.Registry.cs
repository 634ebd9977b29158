using System.Runtime.InteropServices;

namespace FOW;

// Revealers and their GPU records. A revealer has a position in the dense array, which changes when another one leaves,
// and a slot in the buffers, which never does; the index buffer leads from the one to the other.
public sealed partial class FogOfWarWorld
{
    /// <summary>What <see cref="RegisterRevealer"/> answers when every slot is taken.</summary>
    public const int NoSlot = -1;

    /// <summary>Free slots, oldest first.</summary>
    private static readonly Queue<int> DeregisteredIDs = new();

    private static FogOfWarRevealer[] Revealers = [];
    private static int _numRevealers;

    // What an upload to each of the three buffers is staged in.
    private static readonly int[] indiciesDataToSet = new int[1];
    private readonly RevealerStruct[] _revealerDataToSet = new RevealerStruct[1];
    private ConeEdgeStruct[] anglesArray = [];

    /// <summary>Revealers that were enabled while there was no world.</summary>
    public static List<FogOfWarRevealer> RevealersToRegister { get; } = [];

    /// <summary>The registered revealers, each at its <see cref="FogOfWarRevealer.IndexID"/>.</summary>
    public static ReadOnlySpan<FogOfWarRevealer> Registered => Revealers.AsSpan(0, _numRevealers);

    public static int numDynamicRevealers { get; internal set; }

    public static int numDeregistered => DeregisteredIDs.Count;

    public static int maxCones => AnglesBuffer?.Count ?? 0;

    public static GpuBuffer? IndicesBuffer { get; private set; }

    public static GpuBuffer? CircleBuffer { get; private set; }

    public static GpuBuffer? AnglesBuffer { get; private set; }

    /// <summary><see cref="MaxPossibleSegmentsPerRevealer"/> as it was when the buffers were made.</summary>
    internal int SegmentsPerSlot => anglesArray.Length;

    /// <summary>A slot's circle record, as the shaders get it.</summary>
    public static RevealerStruct CircleIn(int slot) => CircleBuffer?.Read<RevealerStruct>(slot) ?? default;

    /// <summary>The cone records that a circle record names.</summary>
    public static ReadOnlySpan<ConeEdgeStruct> ConesOf(in RevealerStruct circle) => AnglesBuffer is null
        ? []
        : MemoryMarshal.Cast<byte, ConeEdgeStruct>(AnglesBuffer.Bytes).Slice(circle.StartIndex, circle.NumSegments);

    /// <returns>The revealer's slot, or <see cref="NoSlot"/>.</returns>
    public int RegisterRevealer(FogOfWarRevealer newRevealer)
    {
        if (_numRevealers == Revealers.Length)
        {
            Log.Error($"{newRevealer} is refused: all {Revealers.Length} revealer slots of the fog world are taken.");
            return NoSlot;
        }

        // A fresh slot is taken only when no freed one waits, and then every slot below it is in use.
        int slot = numDeregistered > 0 ? DeregisteredIDs.Dequeue() : _numRevealers;
        Place(newRevealer, position: _numRevealers++, slot);
        if (!newRevealer.StaticRevealer)
            numDynamicRevealers++;
        SetNumRevealers();
        return slot;
    }

    public void DeRegisterRevealer(FogOfWarRevealer toRemove)
    {
        DeregisteredIDs.Enqueue(toRemove.FogOfWarID);
        if (!toRemove.StaticRevealer)
            numDynamicRevealers--;

        var last = Revealers[--_numRevealers];
        if (last != toRemove)
            Place(last, toRemove.IndexID, last.FogOfWarID);
        SetNumRevealers();
    }

    /// <summary>
    /// Uploads a slot's records. For all its name, <paramref name="radii"/> holds the segments' angles;
    /// <paramref name="distances"/> holds their lengths.
    /// </summary>
    public void UpdateRevealerData(int id, RevealerStruct data, int numHits, float[] radii, float[] distances, bool[] hits)
    {
        data.StartIndex = id * SegmentsPerSlot;
        _revealerDataToSet[0] = data;
        CircleBuffer?.Write<RevealerStruct>(_revealerDataToSet, id);
        if (numHits > SegmentsPerSlot)
        {
            Log.Error($"the revealer is trying to register {numHits} segments. "
                + "this is more than was set by maxPossibleSegmentsPerRevealer");
            return;
        }

        for (int i = 0; i < numHits; i++)
            anglesArray[i] = new ConeEdgeStruct { angle = radii[i], length = distances[i], cutShort = hits[i] ? 1 : 0 };

        AnglesBuffer?.Write<ConeEdgeStruct>(anglesArray.AsSpan(0, numHits), data.StartIndex);
    }

    private static void Place(FogOfWarRevealer revealer, int position, int slot)
    {
        Revealers[position] = revealer;
        revealer.IndexID = position;
        indiciesDataToSet[0] = slot;
        IndicesBuffer?.Write<int>(indiciesDataToSet, position);
    }

    /// <summary>The free list goes with the buffers: its slots may lie beyond the end of the next world's.</summary>
    private static void ReleaseBuffers()
    {
        IndicesBuffer?.Dispose();
        CircleBuffer?.Dispose();
        AnglesBuffer?.Dispose();
        IndicesBuffer = CircleBuffer = AnglesBuffer = null;
        Revealers = [];
        DeregisteredIDs.Clear();
        foreach (var partialHider in PartialHiders)
            BindBuffers(partialHider.HiderMaterial);
    }

    private void CreateBuffers()
    {
        Revealers = new FogOfWarRevealer[MaxPossibleRevealers];
        anglesArray = new ConeEdgeStruct[MaxPossibleSegmentsPerRevealer];
        IndicesBuffer = new GpuBuffer(MaxPossibleRevealers, sizeof(int));
        CircleBuffer = new GpuBuffer(MaxPossibleRevealers, RevealerStruct.Stride);
        AnglesBuffer = new GpuBuffer(MaxPossibleRevealers * MaxPossibleSegmentsPerRevealer, ConeEdgeStruct.Stride);
    }
}
