/*
 * A unit's kind, and the stats it can hand out and take back, without shield or level.
 */
namespace Gloamhall.Game.Units;

public enum UnitType
{
    Skull,
    Mummy,
    SlimeBlue,
    SlimeRed,
}

/// <summary>A snapshot of a unit's stats.</summary>
public sealed class UnitData
{
    public string unitName = "";
    public UnitType unitType;
    public int maxHealth, currentHealth, attackDamage;
    public float attackSpeed, moveSpeed;
}
