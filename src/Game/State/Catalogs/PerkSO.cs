/*
 * Holds a weapon's shot figures and hands its bonus to the party's units. Apply reads only the
 * damage, the class and the upgrade flag, and writes to the units, not to this asset. It keeps no
 * record of having run, so a second call adds the damage again.
 */
namespace Gloamhall.Game.State;

/// <summary>A weapon perk.</summary>
public sealed class PerkSO : DataAsset
{
    public string nama = "";
    public string desc = "";
    public Sprite? icon;
    public CompabilityType compabilityType;
    public bool upgradeUnit;
    public int level;
    public float damage = 10;

    /// <summary>Seconds between shots.</summary>
    public float fireRate = 0.5f;

    public float dps;
    public float lifetime;
    public float reloadTime = 2;
    public int maxAmmo = 30;
    public float radius = 40;
    public SoundEffect? sfxAudio;
    public int costUpgrade;
    public Template? projectilePrefab;
    public float projectileSize = 1;
    public float projectileSpeed = 20;
    public float explosionRadius;
    public Template? bouncingBullet;

    /// <summary>The hero class that a weapon suits.</summary>
    public enum CompabilityType
    {
        All,
        FireMage,
        IceMage,
        LightningMage,
        HolyMage,
        ClawWarrior,
        Archer,
        Knight,
    }

    /// <summary>
    /// Derived, so a dps set beforehand is overwritten: the defaults give 10 / 0.5 = 20.
    /// </summary>
    public override void OnValidate() => dps = damage / fireRate;

    /// <summary>Gives the perk's bonus to the party.</summary>
    public void Apply()
    {
        bool suitsAll = compabilityType == CompabilityType.All;
        // OfType drops the nulls of children that hold no Unit.
        foreach (var unit in DungeonSystem.inst.character.Children.Select(child => child.Find<Unit>()).OfType<Unit>())
        {
            // The cast cuts the fraction off: a damage of 7.9 adds 7.
            if (suitsAll || unit.compabilityType == compabilityType)
                unit.attackDamage += (int)damage;
            if (!suitsAll && upgradeUnit)
                unit.UpgradeUnit();
        }
    }
}
