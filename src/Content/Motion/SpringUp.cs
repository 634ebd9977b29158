namespace Gloamhall.Content.Motion;

/// <summary>Springs a widget up from nothing each time it is switched on, on real time.</summary>
internal sealed class SpringUp : Component
{
    private const float Seconds = 0.3f;

    private double since;

    protected override void OnEnabled()
    {
        since = Clock.RealTime;
        LateUpdate();
    }

    protected override void LateUpdate() => Owner.LocalScale = new(Ease.OutBack.Apply((float)(Clock.RealTime - since) / Seconds));
}
