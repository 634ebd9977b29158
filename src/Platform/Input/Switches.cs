namespace Gloamhall.Platform.Input;

/// <summary>Up to 64 keys or buttons: which are held, and which changed in this frame.</summary>
internal sealed class Switches
{
    private ulong held;
    private ulong changed;

    public bool AnyChanged => changed != 0;

    public bool IsHeld(int index) => (held & Bit(index)) != 0;

    public bool HasChanged(int index) => (changed & Bit(index)) != 0;

    public bool WentDown(int index) => HasChanged(index) && IsHeld(index);

    public bool WentUp(int index) => HasChanged(index) && !IsHeld(index);

    /// <summary>A release whose press was never seen changes nothing, and neither does a key's auto-repeat.</summary>
    public void Set(int index, bool down)
    {
        if (down == IsHeld(index))
            return;

        held ^= Bit(index);
        changed |= Bit(index);
    }

    public void BeginFrame() => changed = 0;

    public void Reset() => held = changed = 0;

    private static ulong Bit(int index) => index is >= 0 and < 64 ? 1UL << index : 0;
}
