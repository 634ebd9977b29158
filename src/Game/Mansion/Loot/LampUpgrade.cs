/*
 * Apply runs one fixed sequence for a lamp upgrade: refuse a repeat, mark the item taken, change
 * the shared lamp, show the banner. A subclass supplies only its banner text and the lamp figure
 * that its value raises.
 */
namespace Gloamhall.Game.Mansion;

/// <summary>Loot that improves the lamp for the rest of the floor, and says so on the banner.</summary>
public abstract class LampUpgrade(string bannerText) : ItemBase
{
    public override void Apply()
    {
        if (IsApplied)
            return;

        base.Apply();
        Improve(lampLighter.ins);
        Announce(bannerText);
    }

    protected abstract void Improve(lampLighter lamp);
}

public sealed class ItemAngleLense() : LampUpgrade("Lens Angle Increased!")
{
    protected override void Improve(lampLighter lamp) => lamp.maxViewAngle += value;
}

public sealed class ItemRadiusLense() : LampUpgrade("Lens Radius Increased!")
{
    /// <summary>
    /// Also narrows the cone at any given stretch below the caps, because ShapeCone divides
    /// maxViewAngle by maxRadius.
    /// </summary>
    protected override void Improve(lampLighter lamp) => lamp.maxRadius += value;
}

public sealed class ItemBattery() : LampUpgrade("Battery Increased!")
{
    protected override void Improve(lampLighter lamp) => lamp.IncreateMaxBattery(value);
}

public sealed class ItemTransistor() : LampUpgrade("Damage Increased!")
{
    protected override void Improve(lampLighter lamp) => lamp.attack += value;
}
