namespace Gloamhall.Content.Effects;

/// <summary>Keeps an object square with the world, however its parent is tilted.</summary>
internal sealed class Level : Component
{
    protected override UpdateOrder UpdateOrder => UpdateOrder.Early;

    protected override void OnEnabled() => LateUpdate();

    protected override void LateUpdate() => Owner.Rotation = Quaternion.Identity;
}
