/*
 * Maps an arrow's index to the mover in the same slot of a list and starts it, reached through the
 * static instance that Wake sets.
 */
using System.Diagnostics.CodeAnalysis;

namespace Gloamhall.Game.Creative;

/// <summary>Knows which walk each arrow of the scripted scene starts.</summary>
public sealed class UnitsMovementManager : Component
{
    [AllowNull] public static UnitsMovementManager inst;

    public List<SplineMover?> moverFromArrow = [];
    public bool useSequence;
    public float sequenceDelay = 0.5f;

    public void MoveByArrow(int index)
    {
        // An empty slot within range is skipped silently; 3 in a list of 3 is logged.
        if (index >= 0 && index < moverFromArrow.Count)
            moverFromArrow[index]?.Move();
        else
            Log.Warning($"[UnitsMovementManager] MoveUnit index {index} out of range");
    }

    protected override void Wake() => inst = this;

    public sealed class UnitData
    {
        public SplineMover? mover;
    }
}
