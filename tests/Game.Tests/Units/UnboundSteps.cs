using System.Runtime.CompilerServices;

namespace Gloamhall.Game.Tests.Units;

/// <summary>Reaches the private steps of a unit that no scene binds yet.</summary>
internal static class UnboundSteps
{
    [UnsafeAccessor(UnsafeAccessorKind.Method)]
    public static extern void FindTarget(this Unit unit);

    [UnsafeAccessor(UnsafeAccessorKind.Method)]
    public static extern void UseTankAbility(this Unit unit);

    [UnsafeAccessor(UnsafeAccessorKind.Method)]
    public static extern void UseDamageAbility(this Unit unit);

    [UnsafeAccessor(UnsafeAccessorKind.Method)]
    public static extern void UseSupportAbility(this Unit unit);
}
