namespace Gloamhall.Content.Motion;

/// <summary>Keeps an object square with the world, however its parent is tilted.</summary>
internal sealed class StaysLevel : Component
{
    protected override UpdateOrder UpdateOrder => UpdateOrder.Early;

    protected override void OnEnabled() => LateUpdate();

    protected override void LateUpdate() => Owner.Rotation = Quaternion.Identity;
}
