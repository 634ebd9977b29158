namespace Gloamhall.Game.Units;

/// <summary>A weapon perk in use. It starts empty, and so reloads before its first shot.</summary>
public sealed class WeaponData
{
    public required PerkSO weaponSO;

    /// <summary>Seconds until the next shot may fire.</summary>
    public float fireCooldown;

    public int currentAmmo;
    public bool onReload;
    public float currentReloadTimer;

    /// <summary>The enemy last aimed at.</summary>
    public SceneObject? target;
}
