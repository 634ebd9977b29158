namespace Gloamhall.Content.Rooms;

/// <summary>Something whose look depends on whether its room is open. In a scene with no focus every room is.</summary>
public abstract class Cutaway : Component
{
    private float shown = -1;

    protected sealed override void LateUpdate()
    {
        float amount = Measure();
        if (amount != shown)
            Show(shown = amount);
    }

    /// <summary>From 0, closed, to 1, open.</summary>
    protected abstract float Measure();

    protected abstract void Show(float amount);

    /// <summary>Rises smoothly from 0 to 1 as the focus comes from <paramref name="far"/> to <paramref name="near"/>.</summary>
    protected static float Nearness(Vector3 center, float near, float far)
    {
        float share = Math.Clamp((far - (CutawayFocus.Current?.DistanceTo(center) ?? 0)) / (far - near), 0, 1);
        return Easing.Smooth(share);
    }
}
